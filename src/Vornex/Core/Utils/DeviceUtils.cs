namespace Vornex.Core.Runtime.Utils;

/// <summary>Tells a phone from a tablet, whose screen is both squarer and larger.</summary>
public static class DeviceUtils
{
    private const float SlimmestTablet = 1.6f;
    private const float LargestPhoneInches = 6.5f;

    public static float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    public static DeviceType GetDeviceType()
    {
        var ratio = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        var isLarge = DeviceDiagonalSizeInInches() > LargestPhoneInches;
        return ratio < SlimmestTablet && isLarge ? DeviceType.Tablet : DeviceType.Phone;
    }
}
