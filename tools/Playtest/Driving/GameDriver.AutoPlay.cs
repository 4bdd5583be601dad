using Velmora.Game;

namespace Velmora.Playtest.Driving;

// Playing by itself.
public partial class GameDriver
{
    /// <summary>Marks the tutorials as done, and lets the auto-player play for a time, or until something is so.</summary>
    public void AutoPlay(double seconds, Func<bool>? until = null)
    {
        BattleMgr.Instance.SkipTutorials();
        var player = new Node(nameof(TestProxy)).With(new TestProxy());
        player.MoveUnder(Stage.Root);
        if (until is null) Play(seconds);
        else PlayUntil(until, within: (float)seconds);
        player.Destroy();
    }
}
