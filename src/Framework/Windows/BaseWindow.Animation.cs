namespace Velmora.Framework.Windows;

// The ways in and out. Scaling and fading start from the present value, so a template can be authored small or clear.
public abstract partial class BaseWindow
{
    const float ANIMATION_TIME = 0.5f;

    Tween? tweener;

    void PlayOpenAnim()
    {
        tweener?.Kill();
        if (windowInfo.animType != OpenAnimType.Position) OnOpen();
        if (!hasOpen) return;

        tweener = Animate(windowInfo.defaultPos, windowInfo.openPos, presence: 1)?.Then(FinishOpening);
        if (tweener is null) InitBtn();
    }

    void FinishOpening()
    {
        canClose = true;
        OnOpen();
    }

    void PlayCloseAnim()
    {
        tweener = Animate(windowInfo.openPos, windowInfo.defaultPos, presence: 0)?.Then(OnClose);
        if (tweener is null) OnClose();
    }

    /// <summary>Starts the window's kind of animation, and returns the tween whose end is the animation's end.</summary>
    Tween? Animate(Vector3 from, Vector3 to, float presence)
    {
        switch (windowInfo.animType)
        {
            case OpenAnimType.Position:
                Node.LocalPosition = from;
                return Node.MoveLocalTo(to, windowInfo.animTime);
            case OpenAnimType.Scale:
                return ScaleTo(presence);
            case OpenAnimType.Alpha:
                return FadeTo(presence);
            case OpenAnimType.ScaleAndAlpha:
                FadeTo(presence);
                return ScaleTo(presence);
            case OpenAnimType.Custom:
                Log.Error("未实现");
                return null;
            default:
                return null;
        }
    }

    Tween ScaleTo(float scale) => Node.ScaleTo(scale, ANIMATION_TIME).Unscaled();
    Tween FadeTo(float alpha) => Node.Require<FadeGroup>().FadeTo(alpha, ANIMATION_TIME).Unscaled();
}
