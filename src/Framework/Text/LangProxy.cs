namespace Velmora.Framework.Text;

/// <summary>Keeps the label on its node in the player's language.</summary>
public sealed class LangProxy : Listener
{
    /// <summary>The English text. When none is given, it is the text that the label wakes with.</summary>
    public string key { get; set; } = "";

    /// <summary>What fills the text's placeholders.</summary>
    public object?[]? objs { get; set; }

    public void SetText()
    {
        if (key != "") Node.Get<Label>().SetText(key, objs);
    }

    protected override void OnWake()
    {
        if (key == "") key = Node.Require<Label>().Text;
        SetText();
        Messages.On(SendType.LangChange, OnLangChange);
    }

    void OnLangChange() => SetText();
}
