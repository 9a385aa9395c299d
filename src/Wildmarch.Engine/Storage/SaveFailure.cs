namespace Wildmarch.Engine.Storage;

/// <summary>Why the last commit of the saves did not reach the disk, and the file it was writing.</summary>
public sealed record SaveFailure(SaveFailureKind Kind, string Path, Exception Cause)
{
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    internal static SaveFailure Of(Exception cause, string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path)!;
        var kind = cause switch
        {
            _ when Directory.Exists(path) || Directory.Exists(path + ".tmp") || File.Exists(folder) => SaveFailureKind.InTheWay,
            UnauthorizedAccessException => SaveFailureKind.NotAllowed,
            IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => SaveFailureKind.DiskFull,
            _ => SaveFailureKind.Other,
        };
        return new SaveFailure(kind, path, cause);
    }
}
