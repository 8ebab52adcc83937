/*
 * Checks that an interface reference yields its object only while that object lives, belongs to
 * the engine and implements the interface, and gives null otherwise.
 */
using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.References.Samples;

namespace Rivet.Tests.Vornex.Core.Runtime.References;

public sealed class InterfaceReferenceTests
{
    [Fact]
    public void A_reference_gives_only_a_living_engine_object_that_has_the_interface()
    {
        using var game = new HeadlessHost();
        var lever = new SceneObject("Lever").Add<InteractableComponent>();
        var reference = new InterfaceReference<IInteractable>(lever);
        Assert.Same(lever, reference.Value);

        lever.Owner.Destroy();
        game.Step();

        Assert.Null(reference.Value);
        // The asset lacks the interface; the host below has it, but is not an engine object.
        Assert.Null(new InterfaceReference<IDisposable>(new InteractableAsset()).Value);
        Assert.Null(new InterfaceReference<IDisposable>(game).UnderlyingValue);
    }
}
