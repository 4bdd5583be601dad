namespace Velmora.UI.Orders;

/// <summary>What one task of an offer asks for.</summary>
readonly record struct OrderTaskData(int worldID, long num, OrderTarget target);
