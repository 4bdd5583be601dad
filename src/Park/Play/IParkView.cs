namespace Velmora.Park.Play;

/// <summary>What the simulation asks of whatever draws the park.</summary>
public interface IParkView
{
    /// <summary>The length of the path that visitors walk to the platform.</summary>
    float QueueLength { get; }

    /// <summary>The guided tutorial's step, which is past the last member once the tutorial is over.</summary>
    NewTutorialType GuidedStep { get; }

    /// <summary>Play is about to begin, and the current world is about to be shown.</summary>
    void SetScene();

    /// <summary>Play has begun. The forced tutorial, if it is still to be done, belongs on the node that ticks the game.</summary>
    void StartBattle(Node ticker);

    /// <summary>Places a car at its lap fraction, and reports the gates behind it to <see cref="MovePointInfo.PassCheckPoint"/>.</summary>
    void DrawCar(MovePointInfo car, float progress);

    void DrawVisitor(PeopleInfo visitor, bool hurrying);

    /// <summary>Ends the guided tutorial, and takes every tutorial finger away.</summary>
    void SkipTutorials();
}
