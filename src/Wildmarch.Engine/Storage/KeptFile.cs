namespace Wildmarch.Engine.Storage;

/// <summary>A save file that the game keeps, and the one record in it.</summary>
/// <param name="Name">The file's name in the saves folder.</param>
/// <param name="Key">The record's key in the file.</param>
/// <param name="RecordType">The type that the record is saved as.</param>
public sealed record KeptFile(string Name, string Key, Type RecordType);
