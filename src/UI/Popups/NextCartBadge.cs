using Velmora.UI.Skins;

namespace Velmora.UI.Popups;

/// <summary>The picture of the next cart, coloured in as far as the player has come towards it.</summary>
sealed class NextCartBadge(Node badge)
{
    const float FillSeconds = 1;

    readonly Image imgCarIcon = badge.Child<Image>("carIconBg"), imgCarFill = badge.Child<Image>("carIconFill");
    readonly ParticleEmitter psSkin = badge.Child<ParticleEmitter>("Up_paper");
    Tween? filling;

    /// <summary>Shows a cart as it stands at a grade. Without a cart the badge hides.</summary>
    public void Show(SkinInfo? cart, int grade)
    {
        filling?.Kill();
        badge.Active = cart is not null;
        if (cart is null) return;

        imgCarIcon.ShowSkin(cart);
        imgCarFill.Sprite = imgCarIcon.Sprite;
        imgCarFill.Fill = cart.GetUnlockProgress(grade);
    }

    public void FillTo(float progress)
    {
        filling = imgCarFill.FillTo(progress, FillSeconds);
        if (progress >= 1) filling.Then(psSkin.Play);
    }
}
