using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>What instances must share to be drawn in one call.</summary>
/// <param name="IsSolid">Writes depth and is not blended, so its place in the order does not matter.</param>
internal readonly record struct MeshBatch(Mesh Mesh, int Part, bool IsMirrored, bool IsSolid);
