namespace Velmora.Park.Play;

/// <summary>Keys that act only in developer mode: on a keyboard a player would hit them by accident.</summary>
public static class DebugKeys
{
    public static bool WasPressed(Key key) => Host.Current.DevMode && Input.WasPressed(key) && !TextField.IsTyping;
}
