namespace Velmora.UI.System;

/// <summary>Covers the game while the network is away. Only the network's return closes it.</summary>
public sealed class ConnectionStopTouchWindow : BaseWindowWrapper<ConnectionStopTouchWindow>
{
    Button btnTip => field ??= Node.Child<Button>("btnTip");
    Button btnCloseTip => field ??= Node.Child<Button>("Tip/imgBG/btnClose");

    /// <summary>The help panel.</summary>
    Node tip => field ??= Node.Child("Tip");

    /// <summary>It outlasts a change of state, since the network may be lost while the game is loading.</summary>
    public override void CloseWindow() { }

    protected override void OnPreOpen() => tip.Active = false;

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnTip, OnTipClick);
        WhileOpen.OnClick(btnCloseTip, OnCloseTipClick);
    }

    // The window manager keeps the back key from this layer, but the help panel should answer it like any popup.
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back)) OnCloseTipClick();
    }

    void OnTipClick() => tip.Active = true;
    void OnCloseTipClick() => tip.Active = false;
}
