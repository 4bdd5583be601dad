/*
 * Gives the tests of the park short ways to look up nodes and to send gestures. The lookups go
 * through the current world, and the gestures all end in Stroke, which sends the touch messages in
 * order and then steps the game once so that their effects can be seen.
 */
using Velmora.World.Camera;
using Velmora.World.Scene;
using Velmora.World.Track;
using Velmora.World.Trains;

namespace Velmora.World.Tests;

/// <summary>What can be seen in the park, and gestures as the HUD's touch layer reports them.</summary>
static class Onlooker
{
    extension(TestGame game)
    {
        // Looked up afresh at each use, so keep the result in a variable to go on watching a world
        // after leaving it.
        public SceneGo Scenery => SceneCtrl.Instance.GetSceneGo(game.World.refScene.SceneName)!;
        public IReadOnlyList<CheckPointView> Gates => game.Scenery.Gates;
        public Material Rails => game.Scenery.GetCurRoadList()[0].Node.Require<MeshView>().Worn;

        public Node Car(int index) => TrainCtrl.Instance.trainDic[index].go;

        // Adds levels to those the station has; the message afterwards makes the views catch up.
        public void OpenGates(int count)
        {
            for (int i = 0; i < count; i++) game.World.Station.LvUp(StationType.CheckPoint, isFree: true);
            Send.SendMsg(SendType.RefreshCheckPoint);
        }

        public void TapOn(Node thing) => game.Stroke(CameraProxy.Instance.m_camera.WorldToScreen(thing.Position).AsVector2());

        /// <summary>A press, then drags to so many pixels to the right of it, then a release.</summary>
        public void Stroke(Vector2 start, params float[] stops)
        {
            // Each stop counts from the start, not from the previous stop: from x = 375, stops of
            // 300 and -200 touch 675 and 175. The release reuses the last pointer, so without
            // stops this is a tap.
            var pointer = new PointerEvent(start);
            Send.SendMsg(SendType.CtrlDown, pointer);
            foreach (float stop in stops)
            {
                pointer = new(start + new Vector2(stop, 0));
                Send.SendMsg(SendType.CtrlDrag, pointer);
            }
            Send.SendMsg(SendType.CtrlUp, pointer);
            game.Step();
        }
    }

    /// <summary>
    /// Parts without a text yield null, which OfType drops.
    /// </summary>
    public static List<string> TextsUnder(Node node) => [.. node.Subtree().Select(part => part.Get<WorldText>()?.Text).OfType<string>()];

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not at {expected}.");
}
