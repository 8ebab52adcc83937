/*
 * Resolves the names in a tutorial step: functions are called by name on TutorialFunctions, and
 * interface objects are found by their path in the scene.
 */
using Rivet.Game.Gameplay;

namespace Rivet.Game.Tutorials;

/// <summary>Looks a script's names up among the <see cref="TutorialFunctions"/> and in the scene.</summary>
public sealed class TutorialOutsideConnector : Component, ITutorialOutsideConnector
{
    private readonly TransformArgs getWorldObjectArgs = new();

    public Transform? GetWorldObject(string method)
    {
        // The argument object is reused, so without this a function that sets nothing would hand
        // back the previous target.
        getWorldObjectArgs.transValue = null;
        TutorialFunctions.I.Call(method, getWorldObjectArgs);
        return getWorldObjectArgs.transValue;
    }

    /// <summary>
    /// Gives null both when the path finds nothing and when the object found has no RectTransform.
    /// </summary>
    public RectTransform? GetUIRectTransform(string objectPath) =>
        Host.Current.Scene.Find(objectPath)?.Transform as RectTransform;

    public void CallStartFunction(string startFunction) => CallFunction(startFunction);

    public void CallFinishFunction(string finishFunction) => CallFunction(finishFunction);

    private static void CallFunction(string name)
    {
        // A step's function names are empty by default, which means there is nothing to call.
        if (name.Length > 0)
        {
            TutorialFunctions.I.Call(name);
        }
    }
}
