namespace Velmora.Game;

/// <summary>Marks a setting that an editor may show but not change. It does nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks code that a build must keep although the game never calls it. It does nothing in play.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NeedsPreserveAttribute : Attribute;
