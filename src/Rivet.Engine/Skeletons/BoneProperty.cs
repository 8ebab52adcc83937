namespace Rivet.Engine.Skeletons;

/// <summary>What a track moves. Position and angle are added to the rest pose; scale and alpha replace it.</summary>
public enum BoneProperty
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
