namespace Velmora.UI.Upgrades;

/// <summary>What the window and the list that sell ornaments both ask of one.</summary>
static class OrnamentSale
{
    extension(OrnamentInfo ornament)
    {
        /// <summary>The grade that the next purchase gives, or the last one when there is no more to buy.</summary>
        public int NextGrade => Math.Min(ornament.Grade + 1, ornament.refOrnament.MaxGrade);

        /// <summary>Makes it buyable before the player's level does.</summary>
        public void TakeOffer(Action then) => ZelSDKMgr.Instance.ShowReward(ADType.Ornament, () =>
        {
            SoundMgr.Instance.PlaySound("cost");
            ornament.ADUnlock();
            then();
        });
    }
}
