using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>The documents kept in the cloud, by collection and id.</summary>
public interface IDocumentStore
{
    /// <summary>Gives nothing when there is no such document.</summary>
    GameTask<DocumentSnapshot?> Read(string collection, string id);

    /// <summary>Replaces the whole document by the cloud fields of <paramref name="record"/>.</summary>
    GameTask Overwrite(string collection, string id, object record);
}
