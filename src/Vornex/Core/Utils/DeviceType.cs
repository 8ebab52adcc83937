namespace Vornex.Core.Utils;

public enum DeviceType
{
    Phone = 0,
    Tablet = 1,
}
