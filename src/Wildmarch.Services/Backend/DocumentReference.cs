/*
 * Binds a store to one collection and id, so callers read or overwrite that document without
 * naming them.
 */
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>The place of one document.</summary>
public sealed record DocumentReference(IDocumentStore Store, string Collection, string Id)
{
    public GameTask<DocumentSnapshot?> Read() => Store.Read(Collection, Id);

    public GameTask Overwrite(object record) => Store.Overwrite(Collection, Id, record);
}
