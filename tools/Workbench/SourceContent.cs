namespace Tarnhold.Workbench;

/// <summary>The repository's own content folder, so that an edit shows without a rebuild.</summary>
public static class SourceContent
{
    public static ContentLibrary Library => field ??= Read();

    private static ContentLibrary Read()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tarnhold.slnx")))
                return ContentLibrary.FromFolder(Path.Combine(folder.FullName, "content"));
        }

        return ContentLibrary.Shipped;
    }
}
