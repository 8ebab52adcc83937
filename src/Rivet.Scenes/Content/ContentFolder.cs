namespace Rivet.Scenes.Content;

/// <summary>The copy of <c>content/</c> that the build puts beside the program.</summary>
public static class ContentFolder
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "content", relativePath);
}
