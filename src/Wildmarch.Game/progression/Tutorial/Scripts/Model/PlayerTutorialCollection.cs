using System.Text.Json.Serialization;

namespace Tutorial;

/// <summary>The progress of the tutorials, and the one-time hints that this device has given.</summary>
public sealed class PlayerTutorialCollection : BasePlayerCollection
{
    /// <summary>In the order of creation, which is the order of precedence.</summary>
    public OrderedDictionary<TutorialFeatureType, PlayerTutorial> Tutorials { get; set; } = [];

    public bool FirstTimeShowExtraMonsterAds { get; set; }
    public bool FirstTimeShowBallAds { get; set; }
    public bool FirstTimeShowDiary { get; set; }
    public bool FirstTimeShowPiggyBank { get; set; }

    [JsonIgnore, CloudField(TutorialTag.TUTORIALS)]
    public Dictionary<string, object?> TutorialsInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(Tutorials);
        set => Tutorials = FirestoreUtils.ConvertToRecords(value, (PlayerTutorial record) => record.TutorialFeatureType);
    }

    public PlayerTutorial? GetPlayerTutorial(TutorialFeatureType tutorialFeatureType) =>
        Tutorials.GetValueOrDefault(tutorialFeatureType);
}
