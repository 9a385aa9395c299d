namespace MessagePubSub;

/// <summary>Named priorities of handlers. Lower numbers run first; any integer is accepted.</summary>
public static class MessagePriority
{
    public const int HIGHEST = 1;
    public const int HIGH = 10;
    public const int NORMAL = 50;
    public const int LOW = 80;
    public const int LOWEST = 99;
}
