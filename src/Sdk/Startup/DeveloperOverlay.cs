/*
 * Builds a small canvas of three text lines when it wakes. The frame rate is pushed in through
 * ShowFrameRate, and the age line follows the success event of AgeSignalsMgr, in developer mode.
 */
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Startup;

/// <summary>The frame rate and the age range in the screen's corner, for developers.</summary>
public sealed class DeveloperOverlay : Component
{
    const float Margin = 40, LineHeight = 60, LineWidth = 600, FontSize = 40;
    const int AboveEveryWindow = 100;

    static readonly Color Green = 0x00FF00;

    Label fpsLine = null!, ageLine = null!;

    /// <summary>
    /// Needs OnWake to have run, since the label is created there.
    /// </summary>
    public void ShowFrameRate(string text) => fpsLine.Text = text;

    protected override void OnWake()
    {
        var canvas = new Node(nameof(DeveloperOverlay)).With(new Box()).With(new Canvas { Order = AboveEveryWindow });
        fpsLine = AddLine(canvas, "Fps");
        AddLine(canvas, "Title").Text = "Dev Test";
        ageLine = AddLine(canvas, "Age");
        canvas.MoveUnder(Node);
        // Outside developer mode nothing is subscribed, so the age line gets no text.
        if (SDKBundle.IsEnableDevMode()) AgeSignalsMgr.Instance.OnAgeSignalsSuccessEvent += ShowAge;
    }

    void ShowAge(AgeSignalsResult age) => ageLine.Text = $"Age: {age.GetAgeRangeDescription()}";

    static Label AddLine(Node canvas, string name)
    {
        // The offset uses the number of lines already on the canvas, so it must be worked out
        // before this line is moved under it. The three lines get vertical offsets of 0, -60 and
        // -120.
        var line = new Node(name).With(new Box
        {
            LowAnchor = Anchor.TopLeft,
            HighAnchor = Anchor.TopLeft,
            Pivot = Anchor.TopLeft,
            Size = new(LineWidth, LineHeight),
            Offset = new(Margin, -LineHeight * canvas.Children.Count),
        });
        line.MoveUnder(canvas);
        return line.Add(new Label { FontSize = FontSize, Color = Green, Align = Anchor.Left });
    }
}
