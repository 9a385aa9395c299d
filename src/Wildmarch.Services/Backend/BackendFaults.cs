namespace Wildmarch.Services.Backend;

/// <summary>The parts of the local backend that a test can tell to fail.</summary>
[Flags]
public enum BackendFaults
{
    None = 0,
    Dependencies = 1,
    Accounts = 2,
    Documents = 4,
    Fetch = 8,
    Analytics = 16,
}
