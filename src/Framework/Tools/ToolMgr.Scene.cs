namespace Velmora.Framework.Tools;

// Tools that reach into the running scene.
public sealed partial class ToolMgr
{
    /// <summary>Calls an action after some seconds of game time. The call cannot be cancelled.</summary>
    public void DelayCallBack(Action? action, float seconds) => CoDelegator.After(Wait.Seconds(seconds), action);

    /// <summary>Gives an image a pooled sprite, and with <paramref name="nativeSize"/> the sprite's own size.</summary>
    public static void SetSprite(Image? image, string name, string pack, bool nativeSize = false)
    {
        if (image is null) return;
        image.Sprite = ObjectPool.Instance.GetSprite(pack, name);
        if (image.Sprite is null) Log.Error($"setsprite is null{pack}/{name}");
        if (nativeSize) image.FitSprite();
    }

    /// <summary>The world position, on the Tips canvas, that covers a point of the park.</summary>
    public Vector3 WorldPosToUI(Vector3 world)
    {
        var canvas = UIRootTwoD.Instance.tipCanvas.Node;
        var inView = SceneCamera.Main?.WorldToView(world).AsVector2() ?? Anchor.Center;
        return canvas.ToWorld(new((inView - Anchor.Center) * canvas.Require<Box>().Size, 0));
    }

    /// <summary>The seconds of an animator's clips of one name, or of all its clips when no name is given.</summary>
    public static float GetAnimatorClipTime(Animator animator, string? name = null) =>
        animator.Clips.Where(clip => string.IsNullOrEmpty(name) || clip.Name == name).Sum(clip => clip.Seconds);
}
