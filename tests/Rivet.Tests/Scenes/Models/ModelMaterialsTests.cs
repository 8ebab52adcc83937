/*
 * Checks that screws stand out from the materials they sit on, and that the "Cube_" prefix, by
 * which pieces recolour their glass, is found on the coloured glass and not on the named
 * materials.
 */
using Rivet.Engine.Rendering;
using Rivet.Scenes;
using Rivet.Scenes.Models;

namespace Rivet.Tests.Scenes.Models;

public class ModelMaterialsTests
{
    [Fact]
    public void No_material_comes_close_to_a_screw_colour()
    {
        // The distance runs over all four colour components: a difference of 0.08 in each of three
        // gives 0.139 and clashes, while 0.1 gives 0.173 and passes.
        var clashes =
            from name in ModelMaterials.Names
            from screw in ModelMaterials.Screws
            where Vector4.Distance(ModelMaterials.Named(name).Color.ToVector(), screw.Color.ToVector()) < 0.15f
            select $"{screw.Name} on {name}";

        Assert.Empty(clashes);
    }

    [Fact]
    public void Only_the_coloured_glass_is_named_so_that_pieces_recolour_it()
    {
        // There must be as many prefixed glasses as screw colours.
        Assert.Equal(Palette.Screws.Count, ModelMaterials.Glass.Count(glass => glass.Name.StartsWith("Cube_")));
        Assert.DoesNotContain(ModelMaterials.Names, name => name.StartsWith("Cube_"));
        Assert.Equal(RenderQueue.SeeThrough, ModelMaterials.Named("glass").Queue);
    }
}
