/*
 * Measures the banner by multiplying its height in points by the screen density and dividing by
 * the canvas scale. It tries the client's actual height, then its estimate for the screen width,
 * then the last good result, which is 0 before any measurement.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Ads;

/// <summary>Turns the banner's height from the mediation's points into canvas units.</summary>
sealed class BannerRuler
{
    const float BANNER_SAFE_PADDING_CANVAS = 10, UsualWidth = 750, UsualHeight = 1334;

    float lastValidHeight;

    /// <summary>The padded height, or the last one known while the mediation cannot tell.</summary>
    public float MeasureHeight()
    {
        var client = OutsideServices.Current.Mediation;
        var screen = Host.Current.Screen;
        float density = Usable(client.Density) ?? 1;
        float unitsPerPoint = density / CanvasScale(screen);
        float? height = Usable(client.BannerHeight * unitsPerPoint)
            ?? Usable(client.BannerHeightFor(screen.Width / density) * unitsPerPoint);
        if (height is { } known) lastValidHeight = known + BANNER_SAFE_PADDING_CANVAS;
        return lastValidHeight;
    }

    static float CanvasScale(Screen screen)
    {
        // Blending logarithms gives a weighted geometric mean: ratios of 2 and 4 with a match of
        // 0.5 give 2^1.5, about 2.83.
        float byWidth = MathF.Log2(screen.Width / (Usable(SDKBundle.GetCanvasDesignWidth()) ?? UsualWidth));
        float byHeight = MathF.Log2(screen.Height / (Usable(SDKBundle.GetCanvasDesignHeight()) ?? UsualHeight));
        return float.Exp2(float.Lerp(byWidth, byHeight, Math.Clamp(SDKBundle.GetCanvasMatchWidthOrHeight(), 0, 1)));
    }

    /// <summary>
    /// Turns zero, negative, NaN and infinite values into null, so that the callers' ?? moves on.
    /// </summary>
    static float? Usable(float value) => value > 0 && float.IsFinite(value) ? value : null;
}
