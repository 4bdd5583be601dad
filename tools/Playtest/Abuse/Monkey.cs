/*
 * Plays the game with random input for a stretch of game time, and inspects it as it goes. Play
 * draws deeds from a weighted urn in batches; after each batch Soundness checks the state,
 * Freshness reopens the open windows, and GetBackToThePark must get down to the HUD alone. The
 * choices come from one seeded generator, and a failure leaves Play as an exception.
 */
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Abuse;

/// <summary>A player without a plan. Whatever it does, the park must stay sound and within reach.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    const int DeedsBetweenInspections = 50, MostTriesToGetBack = 60;

    static readonly string[] ParkTags = ["TrainAcc", "PeopleAcc", "Station", "Icecream", "Saboteur", "Mascot", "Btn"];

    readonly Random chance = new(seed);
    TimeSpan timeAway;

    /// <summary>Gold, gems and experience fall into its lap.</summary>
    public bool IsRich { get; init; }

    public bool Restarts { get; init; } = true;

    /// <summary>
    /// AnyAbsence adds to timeAway as it draws, so each absence drawn must move the clock exactly
    /// once, or this goes wrong.
    /// </summary>
    DateTimeOffset Played => game.Time.GetUtcNow() - timeAway;

    /// <summary>Time away does not count towards the length.</summary>
    public void Play(TimeSpan length)
    {
        (int Weight, Action Do)[] deeds =
        [
            (200, TapButton), (40, () => game.TapAt(AnyPoint())), (20, TapInPark), (20, () => game.Drag(AnyPoint(), AnyPoint())),
            (10, Scroll), (10, () => game.Press(Key.Back)), (10, Flurry), (100, () => game.Play(chance.NextDouble() * 4)),
            (4, () => game.Away(AnyAbsence())), (Restarts ? 1 : 0, Restart), (IsRich ? 8 : 0, Windfall),
        ];
        // Each deed lies in the urn as often as its weight, and a weight of 0 leaves it out. By
        // default TapButton has 200 of 415 places.
        Action[] urn = [.. deeds.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight))];

        // The end is tested only between batches, so a call runs somewhat over its length.
        for (var end = Played + length; Played < end;)
        {
            for (int i = 0; i < DeedsBetweenInspections; i++) Do(Pick(urn));
            Soundness.Check(game);
            Freshness.Check(game);
            GetBackToThePark();
        }
    }

    void Do(Action deed)
    {
        deed();
        // A deed may make the game ask to quit; a restart boots it with a new device.
        if (Restarts && game.Device.WantsToQuit) game.Restart(AnyAbsence());
    }

    void TapButton()
    {
        if (ButtonsInReach() is [_, ..] buttons) game.TapAt(Pick(buttons));
        game.Step(chance.Next(12));
    }

    void TapInPark()
    {
        if (Aim.AtTag(Pick(ParkTags)) is { } point) game.TapAt(point);
    }

    /// <summary>Several taps within one frame, as from a bouncing mouse button.</summary>
    void Flurry()
    {
        if (ButtonsInReach() is not [_, ..] buttons) return;
        var point = Pick(buttons);
        for (int tap = chance.Next(2, 5); tap > 0; tap--)
        {
            game.Stage.Input.Queue(new PointerInput(PointerAction.Press, point));
            game.Stage.Input.Queue(new PointerInput(PointerAction.Release, point));
        }
        game.Step();
    }

    void Scroll()
    {
        game.Stage.Input.Queue(new PointerInput(PointerAction.Wheel, AnyPoint(), WheelSteps: chance.Next(-8, 9)));
        game.Step();
    }

    void Restart()
    {
        if (chance.Next(2) == 0) game.Restart(AnyAbsence());
        else game.CrashAndRestart(AnyAbsence());
    }

    void Windfall()
    {
        // From 1 to just under 10^13, half of the draws below about 3.2 million. The Gold setter
        // gives no experience, so that is sent separately.
        game.Gold += (long)Math.Pow(10, chance.NextDouble() * 13);
        CurrencyMgr.Instance.AddGems(chance.Next(100));
        Send.SendMsg(SendType.AddExp, game.World.sceneID, int.MaxValue);
    }

    /// <summary>Escape, and failing that the popups' own buttons, must lead back to the park.</summary>
    void GetBackToThePark()
    {
        for (int tries = 0; game.Windows is not ["MainWindow"]; tries++)
        {
            if (tries == MostTriesToGetBack) throw new PlaytestException($"There is no way back from: {string.Join(' ', game.Windows)}");
            // Even tries press Back and odd ones tap a random button, which may open yet another
            // window; hence the many tries.
            Do(tries % 2 == 0 ? () => game.Press(Key.Back) : TapButton);
            game.Play(seconds: 0.3);
        }
    }

    /// <summary>
    /// Aim.At gives null for a button that is hidden or covered, and OfType drops those.
    /// </summary>
    static Vector2[] ButtonsInReach() =>
    [
        .. UIRootTwoD.Instance.Node.Subtree().Where(node => node.Get<Button>() is { IsLive: true }).Select(Aim.At).OfType<Vector2>(),
    ];

    /// <summary>From a second to more than a day, the short as likely as the long.</summary>
    double AnyAbsence()
    {
        // The exponent is drawn evenly from 0 to 5: up to about 27.8 hours, but half of the
        // absences last under 316 seconds.
        double seconds = Math.Pow(10, chance.NextDouble() * 5);
        timeAway += TimeSpan.FromSeconds(seconds);
        return seconds;
    }

    Vector2 AnyPoint() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Host.Current.Screen.Size;

    T Pick<T>(T[] choices) => choices[chance.Next(choices.Length)];
}
