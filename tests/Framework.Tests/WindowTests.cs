/*
 * Checks the life of windows: loading, opening, closing, animation, grouping, the back key and the
 * hooks a window class may override. The constructor builds the UI root with one panel for each
 * WindowType and registers the shared templates. Author then registers a layout for one window
 * class and loads it, after which a test drives WindowMgr and lets Play run the frames that
 * animations and input need. Shop writes its hooks into a list, so their order can be compared as
 * text. The class also serves as the quit prompt and counts how often it is asked.
 */
namespace Velmora.Framework.Tests;

public sealed class WindowTests : OnBareStage, IQuitPrompt
{
    int quitPrompts;

    public WindowTests()
    {
        // PanelName must give the name the UI root looks for, and Order is the number of the
        // layer, so the layers sort as the enum does.
        static Node Panel(WindowType layer) => new Node(UIRootTwoD.PanelName(layer))
            .With(new Canvas { Order = (int)layer }).With(new CanvasAdapt()).With(new QorvGraphicRaycaster());

        Stage.Root.With(new Node("UIRoot").With(new UIRootTwoD()).With(Enum.GetValues<WindowType>().Select(Panel)));
        // The templates have no names of their own; the children are named Mask and EmptyClose
        // when a window is loaded.
        Stage.Assets.Add("ui/Prefab/WindowClose", () => new Node("").With(Box.Stretched()).With(new Button()));
        Stage.Assets.Add("ui/Prefab/WindowMask", () => new Node(""));
    }

    static WindowMgr Windows => WindowMgr.Instance;

    void IQuitPrompt.Open() => quitPrompts++;

    /// <summary>
    /// The dot marks where the calls end and the frames begin. Without animation everything runs
    /// before it. Position holds Open back until the frames run, while the other animations call it
    /// both at once and at the end, so OnOpen must bear being run twice.
    /// </summary>
    [Theory]
    [InlineData(OpenAnimType.None, "InitCtrl PreOpen InitMsg Open InitBtn . ClearMsg PreClose Close .")]
    [InlineData(OpenAnimType.Position, "InitCtrl PreOpen InitMsg . Open ClearMsg PreClose . Close")]
    [InlineData(OpenAnimType.Scale, "InitCtrl PreOpen InitMsg Open . Open ClearMsg PreClose . Close")]
    [InlineData(OpenAnimType.Alpha, "InitCtrl PreOpen InitMsg Open . Open ClearMsg PreClose . Close")]
    [InlineData(OpenAnimType.ScaleAndAlpha, "InitCtrl PreOpen InitMsg Open . Open ClearMsg PreClose . Close")]
    public void Hooks_run_in_order_and_asking_twice_changes_nothing(OpenAnimType animation, string hooks)
    {
        var shop = Author<Shop>(new() { animType = animation });

        foreach (var change in (Action[])[Windows.OpenWindow<Shop>, Windows.CloseWindow<Shop>])
        {
            change();
            // The second call must add no hook, whether it asks for opening or closing.
            change();
            shop.Hooks.Add(".");
            // This outlasts the animations, so the next change starts from rest.
            Play(seconds: 0.6f);
        }

        Assert.Equal(hooks, string.Join(' ', shop.Hooks));
        Assert.False(shop.Node.Active);
    }

    [Fact]
    public void A_window_reopened_while_it_is_leaving_stays_and_hears_messages_only_while_open()
    {
        var shop = Author<Shop>(new() { animType = OpenAnimType.ScaleAndAlpha });
        Windows.OpenWindow<Shop>();
        Windows.CloseWindow<Shop>();
        // The window is still visible but already closing, so this message must not reach it.
        Send.SendMsg(SendType.GoldChange, 1L);
        Play(seconds: 0.3f);

        Windows.OpenWindow<Shop>();
        Send.SendMsg(SendType.GoldChange, 2L);
        // Played well past the end of the interrupted leaving, which would otherwise hide the
        // window or leave it shrunken or faded.
        Play(seconds: 1);

        Assert.Equal((true, 1, 1), (shop.Node.Active, shop.Node.LocalScale.X, shop.Node.Require<FadeGroup>().Alpha));
        // One entry means that the message sent while leaving was missed and that reopening did
        // not subscribe twice.
        Assert.Single(shop.Hooks, "Gold");
    }

    [Fact]
    public void An_empty_tap_closes_a_popup_only_once_it_has_arrived()
    {
        var shop = Author<Shop>(new() { animType = OpenAnimType.Scale, closeOnEmpty = true, mask = true });
        Assert.Equal(["Mask", "EmptyClose"], shop.Node.Children.Select(child => child.Name));
        Windows.OpenWindow<Shop>();

        // TapScreen plays 0.1 seconds itself, and the window is still growing during that time, so
        // the tap is ignored.
        TapScreen();
        Assert.True(shop.hasOpen);
        Play(seconds: 0.5f);
        TapScreen();

        Assert.False(shop.hasOpen);
    }

    /// <summary>
    /// Windows that share group 2 push each other out, whereas group 0 means no group and both stay
    /// open.
    /// </summary>
    [Theory]
    [InlineData(2, "Notice")]
    [InlineData(0, "Shop Notice")]
    public void Windows_of_one_group_replace_each_other(int group, string open)
    {
        Author<Shop>(new() { group = group });
        Author<Notice>(new() { group = group });

        Windows.OpenWindow<Shop>();
        Windows.OpenWindow<Notice>();

        Assert.Equal(open, string.Join(' ', Windows.openList));
    }

    [Fact]
    public void The_window_opened_last_is_in_front_whichever_was_loaded_first()
    {
        var shop = Author<Shop>(new());
        var notice = Author<Notice>(new());

        // Opened in the opposite order to loading, so a rank that followed loading would fail.
        Windows.OpenWindow<Notice>();
        Windows.OpenWindow<Shop>();

        Assert.True(shop.Node.Rank > notice.Node.Rank);
    }

    [Fact]
    public void A_window_that_its_predecessor_opens_on_closing_opens_only_once()
    {
        var shop = Author<Shop>(new() { group = 2 });
        // Opening Shop closes Notice, whose closing hook asks for Shop again in the middle of the
        // first request. The nested request must not lead to a second entry or a second Open.
        Author<Notice>(new() { group = 2 }).Closed = Windows.OpenWindow<Shop>;
        Windows.OpenWindow<Notice>();

        Windows.OpenWindow<Shop>();

        Assert.Equal(["Shop"], Windows.openList);
        Assert.Single(shop.Hooks, "Open");
    }

    [Fact]
    public void The_back_key_closes_popups_first_and_then_asks_about_quitting()
    {
        Windows.QuitPrompt = this;
        Author<Shop>(new());
        Author<Notice>(new() { windowType = WindowType.Tips });
        Windows.OpenWindow<Shop>();
        Windows.OpenWindow<Notice>();

        Windows.BackClick();
        Assert.Equal(("Shop", 0), (Windows.openList.Single(), quitPrompts));
        // Only the window in the Tips layer is closed by the key. Shop stays open and the prompt
        // is asked instead.
        Windows.BackClick();
        Assert.Equal(("Shop", 1), (Windows.openList.Single(), quitPrompts));
    }

    [Fact]
    public void A_missing_window_is_looked_for_once_and_is_neither_opened_nor_given()
    {
        Windows.OpenWindow<Shop>();
        Windows.OpenWindow<Shop>();
        Assert.Null(Shop.Instance);

        const string Refusal = "open window fail window is null Shop";
        // Three requests, two openings and one reading of Instance, give three refusals but only
        // one attempt to load.
        Assert.Equal(["Failed UIPrb_Local from ui/Win_Shop", "无法获得窗口Shop资源！", Refusal, Refusal, Refusal], Logged.Errors);
        Assert.Empty(Windows.openList);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(800, 600)]
    public void A_point_of_the_park_maps_to_the_point_of_the_interface_that_covers_it(int width, int height)
    {
        Host.Current.Screen.Resize(width, height);
        // The interface scales by height on a landscape screen and by width on a portrait one.
        UIRootTwoD.Instance.tipCanvas.Match = width > height ? 1 : 0;
        var camera = Show(new SceneCamera());
        var point = new Vector3(12, -20, 150);

        // The park point is turned into an interface point and projected by the interface camera.
        // It must land within a hundredth of a pixel of where the park camera shows the original.
        var covering = SceneCamera.ForScreen.WorldToScreen(ToolMgr.Instance.WorldPosToUI(point));

        Assert.InRange((covering - camera.WorldToScreen(point)).AsVector2().Length(), 0, 0.01f);
    }

    static T Author<T>(WindowInfo info) where T : BaseWindowWrapper<T>, new()
    {
        // The path is made from the class name, so the two must agree. The window component is
        // added last, after the box, the settings and the fade group it works with.
        var layout = new Node("").With(Box.Stretched()).With(info).With(new FadeGroup()).With(new T());
        Stage.Assets.Add($"ui/Win_{typeof(T).Name}", () => layout);
        // Reading Instance loads the window now, so a test can look at it before opening it.
        return BaseWindowWrapper<T>.Instance!;
    }

    static void TapScreen()
    {
        // Press and release share one point, which makes a tap, and they are only queued until the
        // frames below handle them.
        Stage.Input.Queue(new PointerInput(PointerAction.Press, new(100, 100)));
        Stage.Input.Queue(new PointerInput(PointerAction.Release, new(100, 100)));
        Play(seconds: 0.1f);
    }

    sealed class Notice : BaseWindowWrapper<Notice>
    {
        public Action? Closed { get; set; }

        public override void OnCloseClick() => Close();
        /// <summary>
        /// Runs while the window is closing, which lets a test open another window from within.
        /// </summary>
        protected override void OnPreClose() => Closed?.Invoke();
    }

    sealed class Shop : BaseWindowWrapper<Shop>
    {
        public List<string> Hooks { get; } = [];

        public override void OnCloseClick() => Close();
        protected override void InitCtrl() => Hooks.Add("InitCtrl");
        protected override void OnPreOpen() => Hooks.Add("PreOpen");
        protected override void OnOpen() => Hooks.Add("Open");
        protected override void InitBtn() => Hooks.Add("InitBtn");
        protected override void ClearMsg() => Hooks.Add("ClearMsg");
        protected override void OnPreClose() => Hooks.Add("PreClose");

        protected override void InitMsg()
        {
            Hooks.Add("InitMsg");
            // Subscribed anew at each opening; WhileOpen has to drop it at closing, or a reopened
            // window would hear each message twice.
            WhileOpen.On(SendType.GoldChange, () => Hooks.Add("Gold"));
        }

        protected override void OnClose()
        {
            base.OnClose();
            Hooks.Add("Close");
        }
    }
}
