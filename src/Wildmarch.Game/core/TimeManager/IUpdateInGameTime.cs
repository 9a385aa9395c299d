namespace TimeManager;

/// <summary>A subscriber of the quarter-second tick of scaled time.</summary>
public interface IUpdateInGameTime
{
    void UpdateInGameTime(float dt);
}
