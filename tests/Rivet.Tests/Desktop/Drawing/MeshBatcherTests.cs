/*
 * Checks which draws a MeshBatcher joins into one batch and in what order the batches come. Each
 * scene is spelt as a string, and the outcome is read back from the instances.
 */
using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class MeshBatcherTests
{
    /// <summary>A letter is a mesh, see-through as a capital; m is a mirror image of a. Digits are the draws' places.</summary>
    [Theory]
    [InlineData("abab", "02 13")]
    [InlineData("ama", "02 1")]
    [InlineData("AABA", "01 2 3")]
    [InlineData("aBaB", "0 1 2 3")]
    public void Draws_of_a_mesh_join_unless_that_would_change_the_picture(string scene, string expected)
    {
        var (a, b) = (Solids.Ball(1), Solids.Ball(2));
        var batcher = new MeshBatcher();

        batcher.Build([.. scene.Select(Draw)], Matrix4x4.Identity);

        // A draw's place is its x translation, which the instance holds in RowX.W. Batches take
        // their instances from the front in turn, so this lazy query may be run only once.
        var places = new Queue<float>(batcher.Instances.ToArray().Select(instance => instance.RowX.W));
        var batches = batcher.Batches.ToArray()
            .Select(batch => string.Concat(new int[batch.Count].Select(_ => places.Dequeue())));
        Assert.Equal(expected, string.Join(' ', batches));

        // Each draw gets a Material of its own, so sharing an instance is not what lets two draws
        // join.
        MeshDraw Draw(char letter, int place) => new(
            letter is 'b' or 'B' ? b : a,
            0,
            new Material("Paint", Color.White) { Queue = char.IsUpper(letter) ? RenderQueue.SeeThrough : RenderQueue.Opaque },
            Matrix4x4.CreateScale(letter == 'm' ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(place, 0, 0));
    }
}
