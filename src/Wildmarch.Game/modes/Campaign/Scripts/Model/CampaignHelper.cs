namespace Campaign;

/// <summary>Arithmetic on full levels, which pack a timeline and an age into one number: 305 is age 5 of timeline 3.</summary>
public static class CampaignHelper
{
    private const int TIMELINE_FACTOR = 100;

    public static int GetDefaultFirstLevel() =>
        GetFullLevel(CampaignConstant.TIMELINE_DEFAULT_LEVEL, CampaignConstant.MIN_AGE_ID);

    public static int GetFullLevel(int timeline, int age) => timeline * TIMELINE_FACTOR + age;

    public static int GetAgeId(int fullLevel) => fullLevel % TIMELINE_FACTOR;

    public static void GetTimelineAndAge(int fullLevel, out int timeline, out int age) =>
        (timeline, age) = Math.DivRem(fullLevel, TIMELINE_FACTOR);

    /// <summary>The full level before the given one; the very first answers itself.</summary>
    public static int GetPreviousLevel(int timeline, int age)
    {
        if (age > CampaignConstant.MIN_AGE_ID)
            return GetFullLevel(timeline, age - 1);
        return timeline > CampaignConstant.TIMELINE_DEFAULT_LEVEL
            ? GetFullLevel(timeline - 1, CampaignConstant.MAX_AGE_ID)
            : GetFullLevel(timeline, age);
    }
}
