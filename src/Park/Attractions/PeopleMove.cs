namespace Velmora.Park.Attractions;

/// <summary>A customer of a stand, who walks up, stops to buy, and walks away.</summary>
public sealed class PeopleMove(OtherIncom otherIncom, int index) : Visitor
{
    const float BuyingSeconds = 2;

    public OtherIncom otherIncom { get; } = otherIncom;

    /// <summary>The place among the stand's customers, in order of arrival.</summary>
    public int index { get; internal set; } = index;

    /// <summary>Has bought, and is on the way out.</summary>
    public bool isLeave { get; private set; }

    /// <summary>Seconds on this leg of the walk. Below zero while standing at the counter.</summary>
    public float curTime { get; private set; }

    public float maxTime => 10;

    /// <summary>False once the customer has gone.</summary>
    internal bool Walk()
    {
        curTime += Clock.Delta;
        if (curTime < maxTime) return true;
        if (isLeave) return false;
        isLeave = true;
        curTime = -BuyingSeconds;
        otherIncom.Sell();
        return true;
    }
}
