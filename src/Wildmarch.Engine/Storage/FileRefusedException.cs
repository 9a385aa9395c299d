namespace Wildmarch.Engine.Storage;

/// <summary>The system does not let the game change a file, though its folder lets the game write.</summary>
public sealed class FileRefusedException(string path, UnauthorizedAccessException cause)
    : UnauthorizedAccessException($"The file {path} may not be changed. {cause.Message}", cause)
{
    /// <summary>The file that may not be changed.</summary>
    public string Path { get; } = path;
}
