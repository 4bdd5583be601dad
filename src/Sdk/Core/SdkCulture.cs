using System.Globalization;

namespace Velmora.Sdk.Core;

/// <summary>The services expect numbers and dates as they are written in the United States.</summary>
public static class SdkCulture
{
    public static void Apply()
    {
        var culture = new CultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
    }

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
