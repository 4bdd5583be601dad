namespace Velmora.World.Effects;

/// <summary>The "+" amount that rises, in a burst of coins, over whatever has just earned it.</summary>
public sealed class CoinInfo
{
    const string TemplatePath = "FX/coin";
    const float scaleTime = 0.15f, RiseHeight = 10, RiseSeconds = 1;
    const int BlueTextWorld = 8;

    // The jungle's blue is near its foliage's shade, so there it stands on a heavier edge.
    static readonly (Color Face, Color Edge, float Width) WhiteLettering = (Color.White, 0x2F3E68, 0.13f),
        BlueLettering = (0x42B8DE, 0x0B1230, 0.24f);

    readonly WorldText txtCoin;
    readonly Vector3 defaultTxtScale;
    readonly ParticleEmitter ps;
    Tween? tweener, tweenerScale;

    public CoinInfo(Node label)
    {
        go = label;
        txtCoin = label.Child<WorldText>("txtCoin");
        ps = label.Child<ParticleEmitter>("fx");
        defaultTxtScale = txtCoin.Node.LocalScale;
    }

    public Node go { get; }

    /// <summary>A label that is free in the pool. It stays free until it is shown.</summary>
    public static CoinInfo FromPool() => new(ObjectPool.Instance.GetObj(TemplatePath)!);

    /// <summary>A hidden label that its owner keeps for good.</summary>
    public static CoinInfo Under(Node owner) => new(ObjectPool.Instance.GetPrefab(TemplatePath)!.Make(owner).Hidden());

    /// <param name="materialStr">The coins' material, or nothing for the current world's gold.</param>
    public void Refresh(long gain, string materialStr = "")
    {
        int world = SceneMgr.Instance.CurSceneID;
        float multiple = AdRewardMgr.Instance.gold_Multiple;
        string amount = ToolMgr.Instance.AcCoin(gain, ToolMgr.ShortForm);
        txtCoin.Text = multiple > 1 ? $"+{amount} x{multiple}" : $"+{amount}";
        (txtCoin.Color, txtCoin.Outline, txtCoin.OutlineShare) = world == BlueTextWorld ? BlueLettering : WhiteLettering;
        if (materialStr == "") materialStr = SceneMgr.Instance.GetGoldStr(world, isUI: false);
        ps.Material = ObjectPool.Instance.GetMaterial(materialStr);
    }

    /// <param name="onlyNum">No coins fly, and the label stays at the top of its rise until it is hidden.</param>
    public void Show(Vector3 pos, float height = RiseHeight, float time = RiseSeconds, bool onlyNum = false, Action? hideAction = null)
    {
        tweener?.Kill();
        go.Position = pos;
        var risen = go.Parent!.ToWorld(go.LocalPosition + Directions.Up * height) - pos;
        go.Position = pos + LabelRoom.Shift(this, txtCoin.Node.Position + risen, txtCoin.Extent);
        ps.Node.Active = !onlyNum;
        go.Active = true;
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
        tweenerScale?.Kill();
        text.LocalScale = defaultTxtScale;
        tweenerScale = text.ScaleTo(defaultTxtScale * scale, scaleTime)
            .Then(() => tweenerScale = text.ScaleTo(defaultTxtScale, scaleTime));
    }

    public void Hide()
    {
        tweener?.Kill();
        go.Active = false;
    }
}
