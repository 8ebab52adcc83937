namespace Vornex.Core.Runtime.Utils;

/// <summary>The kind of screen that layouts adapt to, as <see cref="DeviceUtils.GetDeviceType"/> tells it.</summary>
public enum DeviceType
{
    Phone = 0,
    Tablet = 1,
}
