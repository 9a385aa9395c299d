namespace Wildmarch.Engine.Storage;

/// <summary>Why the last commit of the saves did not reach the disk, and the file it was writing.</summary>
public sealed record SaveFailure(SaveFailureKind Kind, string Path, Exception Cause)
{
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>What stands where the file, the file it is first written to, or its folder belongs; for that kind only.</summary>
    public string? Obstacle { get; private init; }

    /// <summary>The file that the system does not let the game change, where its folder is not the cause; for that kind only.</summary>
    public string? RefusedFile { get; private init; }

    /// <summary>The failure in one line, naming what stands in the way when something does.</summary>
    public string Describe() => Obstacle is null ? Cause.Message : InTheWay(Obstacle, Path);

    /// <summary>Whether this failure is the one before it again, which need not be told twice.</summary>
    public bool IsLike(SaveFailure? before) =>
        before is not null && (before.Kind, before.Path, before.Obstacle, before.Cause.Message) == (Kind, Path, Obstacle, Cause.Message);

    internal static SaveFailure Of(Exception cause, string path)
    {
        var obstacle = ObstacleTo(path);
        var kind = cause switch
        {
            _ when obstacle is not null => SaveFailureKind.InTheWay,
            UnauthorizedAccessException => SaveFailureKind.NotAllowed,
            IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => SaveFailureKind.DiskFull,
            _ => SaveFailureKind.Other,
        };
        return new SaveFailure(kind, path, cause)
        {
            Obstacle = obstacle,
            RefusedFile = kind == SaveFailureKind.NotAllowed ? (cause as FileRefusedException)?.Path : null,
        };
    }

    /// <summary>A failure to read or write <paramref name="path"/>, said plainly when something stands in the way.</summary>
    public static string Describe(Exception cause, string path) =>
        ObstacleTo(path) is { } obstacle ? InTheWay(obstacle, path) : cause.Message;

    private static string? ObstacleTo(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path)!;
        return Directory.Exists(path) ? path
            : Directory.Exists(path + ".tmp") ? path + ".tmp"
            : File.Exists(folder) ? folder
            : null;
    }

    private static string InTheWay(string obstacle, string path) =>
        $"{(Directory.Exists(obstacle) ? "a folder" : "a file")} stands in the way at {obstacle}; "
        + $"move it elsewhere so that the game can keep {System.IO.Path.GetFileName(path)}.";
}
