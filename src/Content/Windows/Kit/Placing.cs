namespace Velmora.Content.Windows.Kit;

/// <summary>Says where a part goes and how large it is. A part that is given no place takes the next one in its row or column.</summary>
static class Placing
{
    extension(Node part)
    {
        /// <summary>Its middle stands this far from its parent's middle, y upward.</summary>
        public Node At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>Its middle stands this far from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0) => part.Hang(anchor, anchor, Anchor.Center, new(x, y));

        /// <summary>It sits inside a corner or edge of its parent, this far in from the side and from the top or bottom.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0) =>
            part.Hang(anchor, anchor, pivot: anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));

        /// <summary>It covers its parent, less a margin all round.</summary>
        public Node Stretch(float margin = 0) => part.Stretch(new Border(margin, margin, margin, margin));

        public Node Stretch(Border margins)
        {
            part.Require<Box>().ExtraSize = -new Vector2(margins.Left + margins.Right, margins.Bottom + margins.Top);
            var offset = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            return part.Hang(Vector2.Zero, Vector2.One, Anchor.Center, offset);
        }

        /// <summary>For text that hugs its letters, the width is the most that it may take.</summary>
        public Node Sized(float width, float height)
        {
            part.Require<Box>().Size = new(width, height);
            part.Get<TextHugger>()?.MaxWidth = width;
            return part;
        }

        public Node Wide(float width) => part.Sized(width, part.Require<Box>().Size.Y);

        public Node Hidden()
        {
            part.Active = false;
            return part;
        }

        public Node Turned(float degrees)
        {
            part.LocalEuler = new(0, 0, degrees);
            return part;
        }

        /// <summary>Presses stop at it.</summary>
        public Node Solid() => part.Set<Box>(box => box.BlocksPointer = true);

        /// <summary>Changes any setting of one of its components.</summary>
        public Node Set<T>(Action<T> change) where T : Component
        {
            change(part.Require<T>());
            return part;
        }

        public Node Hang(Vector2 lowAnchor, Vector2 highAnchor, Vector2 pivot, Vector2 offset) =>
            part.Set<Box>(box =>
            {
                box.Floats = true;
                box.LowAnchor = lowAnchor;
                box.HighAnchor = highAnchor;
                box.Pivot = pivot;
                box.Offset = offset;
            });
    }
}
