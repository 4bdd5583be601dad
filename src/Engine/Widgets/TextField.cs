namespace Velmora.Engine.Widgets;

/// <summary>One line that the player can type, once it has been pressed.</summary>
public sealed class TextField : Component, IPointerHandler
{
    const string Caret = "|";

    bool focused;

    /// <summary>The label that shows the text.</summary>
    public Label? Display
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Hint
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public int MaxLength { get; set; } = 16;
    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Some field is taking the keys, so they should not work as shortcuts.</summary>
    public static bool IsTyping => PointerRouter.Current.Selected?.Get<TextField>() is { focused: true };

    public bool Handles(Gesture gesture) => gesture == Gesture.Down;
    public void Handle(Gesture gesture, PointerEvent pointer) => Focus(on: true);

    protected override void OnDisabled() => Focus(on: false);

    protected internal override void OnFrame()
    {
        if (!focused) return;
        if (Input.Typed.Length > 0 && Text.Length + Input.Typed.Length <= MaxLength) Text += Input.Typed;
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0) Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Enter) || PointerRouter.Current.Selected != Node) Focus(on: false);
    }

    void Focus(bool on)
    {
        focused = on;
        Show();
    }

    void Show()
    {
        Display?.Text = focused ? Text + Caret : Text;
        Hint?.Active = !focused && Text.Length == 0;
    }
}
