/*
 * Tells how far a clip's rendering task has come; only Unloaded and Failed let Load start one.
 */
namespace Rivet.Engine.Audio;

public enum ClipLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
