namespace Velmora.Support;

/// <summary>Short names for what tests most often ask about the current world.</summary>
public static class ParkFigures
{
    extension(TestGame game)
    {
        public SceneInfo World => SceneMgr.Instance.CurScene;
        public long Ticket => game.World.upgrade.GetTicket(ignoreAD: false);

        /// <summary>Setting it earns or spends the difference, without experience.</summary>
        public long Gold
        {
            get => CurrencyMgr.Instance.GetGold(game.World.sceneID);
            set => CurrencyMgr.Instance.AddGold(game.World.sceneID, value - game.Gold, canAddExp: false);
        }

        /// <summary>Collects the arguments of every such message from now until the next restart.</summary>
        public List<object[]> Hear(SendType message)
        {
            List<object[]> heard = [];
            Send.RegisterMsg(message, heard.Add);
            return heard;
        }
    }
}
