/*
 * Walks up from the program's own folder, not the current directory, to the nearest one holding
 * Tautline.slnx, and throws when no parent is left.
 */
namespace Tautline.Tools;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched once, in the static initializer, so a failure reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools must be run from a working copy.")
        : File.Exists(Path.Combine(folder.FullName, "Tautline.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
