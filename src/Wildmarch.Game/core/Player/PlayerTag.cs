namespace Player;

/// <summary>The cloud field names that belong to no one feature.</summary>
public static class PlayerTag
{
    public const string _ID = "_id";
    public const string LAST_SAVE_TIME = "last_save_time";
}
