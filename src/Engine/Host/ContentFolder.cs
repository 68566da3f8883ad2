namespace Kivo.Engine;

/// <summary>Finds the compiled content: beside the program in an installed game, and further up in a build tree.</summary>
public static class ContentFolder
{
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, Resources.Name)))
                return content;
        }
        throw new FatalException($"there is no compiled content in or above {AppContext.BaseDirectory}");
    }
}
