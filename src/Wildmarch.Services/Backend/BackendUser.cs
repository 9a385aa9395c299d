namespace Wildmarch.Services.Backend;

/// <summary>A signed-in user, with the providers that vouch for them.</summary>
public sealed record BackendUser(string UserId, bool IsAnonymous, IReadOnlyList<string> ProviderIds, bool IsValid = true);
