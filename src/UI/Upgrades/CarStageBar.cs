/*
 * Turns the car level into a fill between two stage bounds, and can play an effect when that fill
 * is exactly 0 or 1. Show remembers the last fill, so a repeat at the same progress does nothing.
 */
namespace Velmora.UI.Upgrades;

/// <summary>The bar on the Cars row that fills towards the next track, and the celebration on reaching it.</summary>
sealed class CarStageBar
{
    static readonly int[] carStageList = [0, 6, 11, 16, 21, 25];

    readonly Image imgFill;
    readonly Node effect;
    float curProgress = -1;

    public CarStageBar(Node row)
    {
        row.Child("imgBG/layout/imgProgress").Active = true;
        imgFill = row.Child<Image>("imgBG/layout/imgProgress/imgFill");
        effect = row.Child("Bigupgrade");
    }

    public void Show(int level, bool showEffect)
    {
        float progress = ProgressAt(level);
        if (progress == curProgress) return;
        imgFill.Fill = progress;
        curProgress = progress;
        if (!showEffect || progress is not (0 or 1)) return;
        effect.Active = true;
        effect.Get<ParticleEmitter>()?.Play();
        effect.Get<Animator>()?.Fire("Show");
    }

    static float ProgressAt(int level)
    {
        // Level 8 lies between 6 and 11 and gives 2/5 = 0.4; level 11 starts the next stage at 0,
        // and 25 or more finds no bound and gives 1. The level must not be negative.
        int next = Array.FindIndex(carStageList, bound => bound > level);
        return next < 0 ? 1 : (float)(level - carStageList[next - 1]) / (carStageList[next] - carStageList[next - 1]);
    }
}
