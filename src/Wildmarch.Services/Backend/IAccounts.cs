using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>Knows who is signed in.</summary>
public interface IAccounts
{
    event Action? StateChanged;

    BackendUser? CurrentUser { get; }

    GameTask ReloadUser();
}
