/*
 * Tells which list of a DrawList the First and Count of a command refer to.
 */
namespace Rivet.Engine.Rendering;

public enum DrawKind
{
    Pass,
    Meshes,
    Quads,
}
