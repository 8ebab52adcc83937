/*
 * Names three device platforms, of which Desktop is the zero, default value.
 */
namespace Rivet.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
