namespace Velmora.Framework.Text;

/// <summary>A label that rolls from the amount it shows to a new one.</summary>
public sealed class AnimText : Label
{
    /// <summary>A change no greater than this is shown at once.</summary>
    const int skipNumLimit = 3;

    float curAnimTime;
    long lastValue;

    /// <summary>The seconds that one roll takes.</summary>
    public float animTime { get; set; } = 0.5f;

    public long curValue { get; private set; }
    public long targetValue { get; private set; }

    public void SetAnimTime(float seconds) => animTime = seconds;

    /// <summary>A new target during a roll starts again from the amount shown.</summary>
    public void SetTarget(long value, bool jump = false)
    {
        bool rolls = !jump && MathF.Abs(curValue - value) > skipNumLimit;
        lastValue = curValue;
        targetValue = value;
        curAnimTime = rolls ? 0 : animTime;
        if (!rolls) Show(value);
    }

    protected override void OnFrame()
    {
        if (curAnimTime >= animTime) return;
        curAnimTime += Clock.Delta;
        Show(curAnimTime >= animTime ? targetValue : lastValue + (long)(curAnimTime / animTime * (targetValue - lastValue)));
    }

    void Show(long value)
    {
        curValue = value;
        Text = ToolMgr.Instance.AcCoin(value, ToolMgr.ShortForm);
    }
}
