namespace Rivet.Scenes.Theming;

/// <summary>The scale of font sizes. Nothing is set smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 34;
    public const float Body = 44;
    public const float Large = 56;
    public const float Title = 72;
    public const float Huge = 110;
}
