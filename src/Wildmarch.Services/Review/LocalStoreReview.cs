using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Review;

/// <summary>A store that only says thank you; nothing leaves the machine.</summary>
/// <param name="showThanks">Puts a card on screen that removes itself.</param>
public sealed class LocalStoreReview(Func<SceneObject> showThanks) : IStoreReview
{
    public bool FailsRequests { get; set; }
    public bool FailsLaunches { get; set; }

    public async GameTask<ReviewTicket?> RequestReview()
    {
        await Wait.Frames(Scene.Persistent);
        return FailsRequests ? null : new ReviewTicket();
    }

    public async GameTask<ReviewError> LaunchReview(ReviewTicket ticket)
    {
        await Wait.Frames(Scene.Persistent);
        if (FailsLaunches)
            return ReviewError.LaunchFailed;

        var card = showThanks();
        await Wait.Until(Scene.Persistent, () => card.IsDestroyed);
        return ReviewError.None;
    }
}
