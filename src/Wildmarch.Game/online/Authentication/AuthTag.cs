/*
 * Names the keys that PlayerAuthCollection passes to its CloudField attributes; they must stay
 * constants because attribute arguments are fixed at compile time.
 */
namespace Authentication;

/// <summary>The cloud field names of the account record.</summary>
public static class AuthTag
{
    public const string REGISTER_TIME = "register_time";
    public const string LOGIN_TIME = "login_time";
    public const string LOGIN_DAY_NUMBER = "login_day_number";
    public const string GOOGLE_ACCOUNT_BINDING = "google_account_binding";
    public const string REAL_ONLINE_TIME = "real_online_time";
    public const string CHEATER = "cheater";
    public const string DID_FIRST_OPEN_APP = "did_first_open_app";
}
