using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Extensions;

namespace Rivet.Game.Gameplay;

/// <summary>The two sets of materials of a part of the model: its own, and the ones it wears while it is pressed.</summary>
internal sealed class SeeThroughLook(MeshRenderer renderer)
{
    private readonly Material[] _originalMats = renderer.Materials;
    private readonly Material[] _transparentMats = Array.ConvertAll(renderer.Materials, MakeSeeThrough);

    public void Show(bool canSeeThrough) => renderer.Materials = canSeeThrough ? _transparentMats : _originalMats;

    private static Material MakeSeeThrough(Material original) =>
        GameData.Config.transparentMaterial with { Color = original.Color.WithAlpha(GameData.Config.transparentAlpha) };
}
