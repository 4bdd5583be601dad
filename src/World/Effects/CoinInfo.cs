using Velmora.World.Scene;

namespace Velmora.World.Effects;

/// <summary>The "+" amount that rises, in a burst of coins, over whatever has just earned it.</summary>
public sealed class CoinInfo
{
    const string TemplatePath = "FX/coin";
    const float scaleTime = 0.15f, RiseHeight = 10, RiseSeconds = 1;

    /// <summary>A running total grows while it is up, so its room is kept for at least this much text.</summary>
    const string WidestAmount = "+00.0k";

    static readonly PerRun<List<CoinInfo>> up = new(() => []);

    readonly WorldText txtCoin;
    readonly Vector3 defaultTxtScale;
    readonly ParticleEmitter ps;
    Tween? tweener, tweenerScale;
    float swell = 1;

    public CoinInfo(Node label)
    {
        go = label;
        txtCoin = label.Child<WorldText>("txtCoin");
        ps = label.Child<ParticleEmitter>("fx");
        defaultTxtScale = txtCoin.Node.LocalScale;
    }

    public Node go { get; }

    public string Text => txtCoin.Text;

    /// <summary>A label that is free in the pool. It stays free until it is shown.</summary>
    public static CoinInfo FromPool() => new(ObjectPool.Instance.GetObj(TemplatePath)!);

    /// <summary>A hidden label that its owner keeps for good.</summary>
    public static CoinInfo Under(Node owner) => new(ObjectPool.Instance.GetPrefab(TemplatePath)!.Make(owner).Hidden());

    /// <summary>Takes every label down at once: what one world was paid is no business of the next.</summary>
    public static void HideAll()
    {
        foreach (var label in up.Value.ToArray()) label.Hide();
    }

    /// <param name="materialStr">The coins' material, or nothing for the current world's gold.</param>
    public void Refresh(long gain, string materialStr = "")
    {
        int world = SceneMgr.Instance.CurSceneID;
        float multiple = AdRewardMgr.Instance.gold_Multiple;
        string amount = ToolMgr.Instance.AcCoin(gain, ToolMgr.ShortForm);
        txtCoin.Text = multiple > 1 ? $"+{amount} x{multiple}" : $"+{amount}";
        var lettering = SceneCtrl.Instance.Current?.scene.Get<CoinLettering>()?.Lettering ?? Lettering.Plain;
        (txtCoin.Color, txtCoin.Outline, txtCoin.OutlineShare) = (lettering.Face, lettering.Edge, lettering.EdgeShare);
        if (materialStr == "") materialStr = SceneMgr.Instance.GetGoldStr(world, isUI: false);
        ps.Material = ObjectPool.Instance.GetMaterial(materialStr);
    }

    /// <param name="onlyNum">No coins fly, and the label stays at the top of its rise until it is hidden.</param>
    public void Show(Vector3 pos, float height = RiseHeight, float time = RiseSeconds, bool onlyNum = false, Action? hideAction = null)
    {
        tweener?.Kill();
        go.Position = pos;
        var risen = go.Parent!.ToWorld(go.LocalPosition + Directions.Up * height) - pos;
        var start = txtCoin.Node.Position;
        go.Position = pos + LabelRoom.Shift(this, start, start + risen, DrawnSize(), time, held: onlyNum);
        ps.Node.Active = !onlyNum;
        go.Active = true;
        if (!up.Value.Contains(this)) up.Value.Add(this);
        if (!onlyNum) ps.Play();
        tweener = go.MoveLocalYTo(go.LocalPosition.Y + height, time).Then(() =>
        {
            if (!onlyNum) Hide();
            hideAction?.Invoke();
        });
    }

    /// <summary>Swells the text and lets it sink back.</summary>
    public void ScaleAnim(float scale)
    {
        var text = txtCoin.Node;
        swell = Math.Max(swell, scale);
        tweenerScale?.Kill();
        text.LocalScale = defaultTxtScale;
        tweenerScale = text.ScaleTo(defaultTxtScale * scale, scaleTime)
            .Then(() => tweenerScale = text.ScaleTo(defaultTxtScale, scaleTime));
    }

    /// <summary>The most that the text covers, swollen and grown, in world units.</summary>
    Vector2 DrawnSize()
    {
        string text = txtCoin.Text, suffix = text.Contains(' ') ? text[text.IndexOf(' ')..] : "";
        string widest = text.Length < WidestAmount.Length + suffix.Length ? WidestAmount + suffix : text;
        return txtCoin.Footprint(widest) / txtCoin.Node.LocalScale.Y * defaultTxtScale.Y * swell;
    }

    public void Hide()
    {
        tweener?.Kill();
        go.Active = false;
        up.Value.Remove(this);
    }
}
