using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// The pacing of ads and of the rating prompt.
public sealed partial class JsonInfo
{
    /// <summary>Ask for an interstitial when the level-up window closes.</summary>
    public bool interstitialslevelup { get; internal set; } = true;

    /// <summary>Ask for an interstitial after an upgrade.</summary>
    public bool interstitialsupgrade { get; internal set; }

    /// <summary>Seconds after this launch before the first interstitial may be asked for.</summary>
    [Range(0, Day)]
    public float interstitials_first_delay { get; internal set; } = 25;

    /// <summary>Total grade from which interstitials may be asked for.</summary>
    [Range(0, Grade)]
    public float interstitials_first_level { get; internal set; } = 1;

    /// <summary>The rating prompt may open.</summary>
    public bool rating_enabled { get; internal set; } = true;

    /// <summary>Total grade of the first rating prompt.</summary>
    [Range(0, Grade)]
    public float rating_display_1 { get; internal set; } = 4;

    /// <summary>Total grade of the second rating prompt.</summary>
    [Range(0, Grade)]
    public float rating_display_2 { get; internal set; } = 7;

    /// <summary>Total grade of the third rating prompt.</summary>
    [Range(0, Grade)]
    public float rating_display_3 { get; internal set; } = 10;

    /// <summary>Seconds after this launch before a rating prompt.</summary>
    [Range(0, Day)]
    public float rating_time_delay { get; internal set; } = 300;

    /// <summary>Hours between rating prompts.</summary>
    [Range(0, Week)]
    public float rating_frequency { get; internal set; } = 2;

    /// <summary>Value written into the start-up ad check log line.</summary>
    public bool loading_ads_check { get; internal set; }

    /// <summary>Ask for an interstitial when the track-upgrade notice closes.</summary>
    public bool interstitialtrackupdate { get; internal set; }

    /// <summary>The banner may show.</summary>
    public bool banner_enable { get; internal set; } = true;
}
