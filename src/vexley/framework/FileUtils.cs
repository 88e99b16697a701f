/*
 * Empties directories, and sets or clears attributes on one file or on all files of a directory.
 * The directory-wide methods pass CheckDirectoryPath first, then CallActionInDirectory hands each
 * file to the single-file method. That one reads the present attributes and writes only when
 * something changes. Nothing is rolled back: an exception halfway leaves the files already handled
 * as they are.
 */
using System.Diagnostics;

namespace Dunmarrow;

/// <summary>Directory and file-attribute operations. Errors of the file system reach the caller.</summary>
public static class FileUtils
{
    /// <summary>
    /// The directory itself stays; its subdirectories go with all their contents.
    /// </summary>
    public static void DeleteAllInDirectory(string directoryPath)
    {
        foreach (var file in Directory.GetFiles(directoryPath))
        {
            File.Delete(file);
        }

        foreach (var directory in Directory.GetDirectories(directoryPath))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    public static void AddFileAttribute(string filePath, FileAttributes attribute) => AddFileAttribute(filePath, attribute, out _);

    public static void AddFileAttribute(string filePath, FileAttributes attribute, out bool wasAdded)
    {
        var attributes = File.GetAttributes(filePath);
        // HasFlag wants every bit, so adding ReadOnly and Hidden together to a file that is only
        // ReadOnly still counts as added.
        wasAdded = !attributes.HasFlag(attribute);
        if (wasAdded)
        {
            File.SetAttributes(filePath, attributes | attribute);
        }
    }

    public static void RemoveFileAttribute(string filePath, FileAttributes attribute) => RemoveFileAttribute(filePath, attribute, out _);

    public static void RemoveFileAttribute(string filePath, FileAttributes attribute, out bool wasRemoved)
    {
        var attributes = File.GetAttributes(filePath);
        wasRemoved = attributes.HasFlag(attribute);
        if (wasRemoved)
        {
            File.SetAttributes(filePath, RemoveAttributes(attributes, attribute));
        }
    }

    public static void AddFilesAttributeInDirectory(string directoryPath, FileAttributes attribute, bool recursive)
    {
        if (CheckDirectoryPath(directoryPath, nameof(AddFilesAttributeInDirectory)))
        {
            CallActionInDirectory(directoryPath, file => AddFileAttribute(file, attribute), recursive);
        }
    }

    public static void RemoveFilesAttributeInDirectory(string directoryPath, FileAttributes attribute, bool recursive)
    {
        if (CheckDirectoryPath(directoryPath, nameof(RemoveFilesAttributeInDirectory)))
        {
            CallActionInDirectory(directoryPath, file => RemoveFileAttribute(file, attribute), recursive);
        }
    }

    /// <summary>
    /// The result is a full path, as FileInfo resolves a relative one against the current
    /// directory. A root has no parent and gives an empty string.
    /// </summary>
    public static string GetDirectoryFromPath(string path) => new FileInfo(path).DirectoryName ?? "";

    /// <summary>
    /// A path that does not exist throws instead of giving false.
    /// </summary>
    public static bool IsDirectory(string path) => File.GetAttributes(path).HasFlag(FileAttributes.Directory);

    private static bool CheckDirectoryPath(string directoryPath, string operationName)
    {
        // Starts as true because builds without DEBUG drop the call below. There a file's path
        // passes, and Directory.GetFiles throws for it later.
        var accepted = true;
        RejectFile(directoryPath, operationName, ref accepted);
        return accepted;
    }

    /// <summary>
    /// A conditional method must return void and may not have out parameters, hence the ref.
    /// </summary>
    [Conditional("DEBUG")]
    private static void RejectFile(string directoryPath, string operationName, ref bool accepted)
    {
        accepted = IsDirectory(directoryPath);
        if (!accepted)
        {
            Log.Error(directoryPath + " should be a directory. " + operationName + " aborted.");
        }
    }

    /// <summary>
    /// Acts on files only; the attributes of the directories themselves stay unchanged.
    /// </summary>
    private static void CallActionInDirectory(string directoryPath, Action<string> actionOnFile, bool recursive)
    {
        foreach (var file in Directory.GetFiles(directoryPath))
        {
            actionOnFile(file);
        }

        if (!recursive)
        {
            return;
        }

        foreach (var directory in Directory.GetDirectories(directoryPath))
        {
            CallActionInDirectory(directory, actionOnFile, recursive);
        }
    }

    /// <summary>
    /// Clears just the given bits: ReadOnly and Hidden (1 | 2 = 3) without ReadOnly (1) leaves 2,
    /// Hidden.
    /// </summary>
    private static FileAttributes RemoveAttributes(FileAttributes attributes, FileAttributes attributesToRemove) =>
        attributes & ~attributesToRemove;
}
