using System.Globalization;

namespace Velmora.Sdk.Core;

/// <summary>The services expect numbers and dates as they are written in the United States.</summary>
static class SdkCulture
{
    public static void Apply() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = new("en-US");

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
