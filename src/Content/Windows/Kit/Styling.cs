using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

/// <summary>Says how a part looks and behaves.</summary>
static class Styling
{
    const float OutlinePerSize = 0.1f, DepthPerSize = 0.07f;

    extension(Node part)
    {
        /// <summary>Colours its picture, or its text when it has no picture.</summary>
        public Node Tinted(Color color) => part.Set<Widget>(widget => widget.Color = color);

        /// <summary>Raised lettering with a dark outline, white unless told otherwise, which reads on anything.</summary>
        public Node Outlined(Color? color = null) => part.Set<Label>(label =>
        {
            label.Color = color ?? Color.White;
            label.Outline = Theme.Ink;
            label.OutlineWidth = label.FontSize * OutlinePerSize;
            label.Depth = label.FontSize * DepthPerSize;
        });

        public Node Aligned(Vector2 anchor)
        {
            part.Get<Label>()?.Align = anchor;
            part.Get<LineLayout>()?.Align = anchor;
            return part;
        }

        /// <summary>The whole part is a button, which reacts as gently as its width calls for.</summary>
        public Node Pressable() => part.With(new Button { Reaction = MathF.Min(1, UiKit.ButtonWidth / part.Require<Box>().Size.X) });

        /// <summary>Binds its button to an action of the component above it, such as its window.</summary>
        public Node Calls<T>(Action<T> action) where T : class =>
            part.Set<Button>(button => button.Command = new(node => action(node.GetAbove<T>()!)));

        public Node Pulsing() => part.With(new Idling { Style = IdleStyle.Pulse });
        public Node Bobbing() => part.With(new Idling { Style = IdleStyle.Bob });
        public Node Spinning() => part.With(new Idling { Style = IdleStyle.Spin });
        public Node Wiggling() => part.With(new Idling { Style = IdleStyle.Wiggle });

        /// <summary>It springs up each time that it is shown.</summary>
        public Node Arriving() => part.With(new Arrival());
    }
}
