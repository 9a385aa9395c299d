/*
 * Fills one cell of an age list from the campaign's progress. InitData compares the cell's id with
 * the current map type, shows either the lock or the open part, and loads banner, name and
 * fighters just for an age that is reached.
 */
using Character;
using Gameplay;

namespace Campaign;

/// <summary>One age of a timeline with its fighters, or a lock while it has not been reached.</summary>
public sealed class AgeElement : UiBehaviour
{
    public required Label ageNameText;
    public required SkeletonGraphic spine;
    public required SkeletonGraphic spine2;
    public required SceneObject openGo;
    public required SceneObject lockGo;
    public required Image bannerAge;
    public required IReadOnlyList<Sprite> listBanner;

    /// <summary>0 to 4 for ages 1 to 5, which is also the value of the age's map type.</summary>
    public int AgeId { get; private set; }

    public static void LoadAnim(SkeletonGraphic graphic, Rig asset)
    {
        graphic.Skeleton.Load(asset, skin: "1");
        graphic.Skeleton.Play(0, "Idle", loop: true);
    }

    public void InitData(int id, bool haveEffectShow)
    {
        AgeId = id;
        var campaign = PlayerService.CampaignService;
        var current = (int)campaign.GetCurrentMapType();
        lockGo.SetActive(current < id);
        openGo.SetActive(current >= id);
        // A locked cell keeps its old banner, name and fighters, as the open part that was just
        // switched off.
        if (current < id)
            return;

        bannerAge.Sprite = listBanner[id];
        ageNameText.Text = CampaignTexts.AgeName((MapType)id);
        // The id counts from 0 but the level lookup takes ages from 1, so id 0 asks for age 1.
        var character = LoadResourceService.LoadCsv<CampaignConfigData>()
            .GetCharacterSpineRedirect(CampaignHelper.GetFullLevel(campaign.Timeline, id + 1));
        if (LoadResourceService.LoadAsset<Rig>(CharacterHelper.GetCharacterSpinePath(character)) is { } rig)
        {
            LoadAnim(spine, rig);
            LoadAnim(spine2, rig);
        }

        // Of the reached ages just the newest one pops in.
        if (id == current && haveEffectShow)
            Scale();
    }

    public void Scale()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1.05f, 1).OnComplete(() => Transform.TweenScale(1, 0.05f));
    }
}
