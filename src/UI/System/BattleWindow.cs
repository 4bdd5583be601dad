namespace Velmora.UI.System;

/// <summary>The window of the Battle state, which has nothing to show.</summary>
public sealed class BattleWindow : BaseWindowWrapper<BattleWindow>;
