/*
 * Keeps pending waits, routines and failed tasks in order of arrival. Resume finishes due waits
 * and then advances due routines; ResumeAtEndOfFrame serves routines that paused for the end of
 * the frame, drops stopped ones and reports failures. Finishing a task runs its awaiter inside the
 * same call, so the lists can grow while they are walked.
 */
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tasks;

/// <summary>Resumes waits and routines when their time has come.</summary>
internal sealed class Scheduler
{
    private readonly List<PendingWait> _waits = [];
    private readonly List<Routine> _routines = [];
    private readonly List<GameTask> _failures = [];

    public GameTask Wait(ILifetime owner, Pause pause, CancellationToken cancellation)
    {
        var task = new GameTask();
        _waits.Add(new PendingWait(task, owner, pause, cancellation));
        return task;
    }

    public Routine Start(Behaviour owner, IEnumerator<Pause> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // The first step runs before Start returns. A routine that ends in it is still listed,
            // and the end of the frame sweeps it out.
            routine.Advance();
            _routines.Add(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void WatchFailure(GameTask task) => _failures.Add(task);

    public void Resume()
    {
        var clock = GameHost.Current.Frames;
        // The count is taken up front, so a wait added by a continuation is first tested in the
        // next Resume, even one of zero frames.
        for (int i = 0, count = _waits.Count; i < count; i++)
        {
            var wait = _waits[i];
            if (!wait.HasEnded && wait.Pause.IsOver(clock, atEndOfFrame: false))
                wait.Task.Finish();
        }

        // Waits with a destroyed owner or cancelled token leave here with their task unfinished,
        // so their awaiter never resumes.
        _waits.RemoveAll(static wait => wait.HasEnded);
        ResumeRoutines(atEndOfFrame: false);
    }

    public void ResumeAtEndOfFrame()
    {
        ResumeRoutines(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);

        // Whoever hears of a failure may start work that fails in turn.
        for (var i = 0; i < _failures.Count; i++)
            _failures[i].LogIfUnobserved();
        _failures.Clear();
    }

    private void ResumeRoutines(bool atEndOfFrame)
    {
        var clock = GameHost.Current.Frames;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Pause.IsOver(clock, atEndOfFrame) && _routines[i].IsRunning)
                _routines[i].Advance();
        }
    }

    /// <summary>A task that waits, and what may end it early.</summary>
    private readonly record struct PendingWait(GameTask Task, ILifetime Owner, Pause Pause, CancellationToken Cancellation)
    {
        public bool HasEnded => Task.IsCompleted || Owner.IsDestroyed || Cancellation.IsCancellationRequested;
    }
}
