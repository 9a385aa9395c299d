using VipPack;

namespace Wildmarch.Content;

/// <summary>The VIP packs' table and their window.</summary>
internal static class VipPackContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new VipPackConfigData(Tables.Read<VipPackConfigCsv>("vip_pack/packs")));
    }
}
