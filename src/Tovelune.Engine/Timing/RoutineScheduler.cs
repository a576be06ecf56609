/*
 * Drives frame routines and delayed calls from two passes: an ordinary one, which resumes ready
 * routines and then makes due calls, and one for routines waiting on the end of the frame. New
 * work goes both into the scheduler's lists and into its owner's, so it can be stopped per
 * component. Stopping only changes an entry's state; the scheduler's own lists shrink in the
 * pruning that closes each pass.
 */
using System.Collections;
using Tovelune.Engine.Core;

namespace Tovelune.Engine.Timing;

/// <summary>Runs frame routines and delayed calls at their points of the frame.</summary>
internal sealed class RoutineScheduler(FrameTime time, Action<Exception, string> reportError, Action<string> reportWarning)
{
    private readonly List<Routine> _routines = new();
    private readonly List<DelayedCall> _calls = new();
    private readonly List<Routine> _snapshot = new();

    /// <summary>
    /// Stopped or cancelled entries still count until the next Prune.
    /// </summary>
    public int ActiveCount => _routines.Count + _calls.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            // Hiding an object ends its routines, so one started while hidden would run against that rule.
            routine.Stop();
            reportWarning($"A routine of {owner.GetType().Name} on hidden '{owner.GameObject.Path}' was not started; show the object first.");
            return routine;
        }
        // The first stretch runs at once, inside this call, so a routine that ends without waiting
        // is never listed.
        Advance(routine);
        if (routine.State == ScheduleState.Pending)
        {
            (owner.Routines ??= new()).Add(routine);
            _routines.Add(routine);
        }
        return routine;
    }

    public DelayedCall Invoke(Component owner, Action action, float seconds)
    {
        // Measured in game time: 0.5 seconds asked for at Elapsed 2.0 falls due at 2.5, and the
        // first RunFrame at or past that makes the call.
        var call = new DelayedCall(owner, action, time.Elapsed + seconds);
        (owner.DelayedCalls ??= new()).Add(call);
        _calls.Add(call);
        return call;
    }

    /// <summary>Resumes the routines whose waits are over (each at most once a frame), then makes the due calls.</summary>
    public void RunFrame()
    {
        var now = time.Elapsed;
        _snapshot.Clear();
        // Resumed code may start routines and so grow _routines, which would break a direct
        // enumeration.
        _snapshot.AddRange(_routines);
        foreach (var routine in _snapshot)
        {
            // State is checked again because a routine resumed earlier in this pass may have
            // stopped this one.
            if (routine.State == ScheduleState.Pending && routine.LastFrame != time.FrameCount && routine.IsReady(now))
            {
                Advance(routine);
            }
        }
        // Count is read anew each turn, as an action may add calls; one added with zero delay is
        // already due and is made in this same pass.
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.State == ScheduleState.Pending && call.DueTime <= now)
            {
                // Set before the action runs, so a call that throws is not repeated.
                call.State = ScheduleState.Completed;
                try
                {
                    call.Action();
                }
                catch (Exception error)
                {
                    reportError(error, $"delayed call of {call.Owner.GetType().Name} on '{call.Owner.GameObject.Path}'");
                }
            }
        }
        Prune();
    }

    /// <summary>Resumes the routines that wait for the end of the frame.</summary>
    public void RunEndOfFrame()
    {
        _snapshot.Clear();
        foreach (var routine in _routines)
        {
            // LastFrame is not consulted, so a routine that ran in frame 5 and then waits for the
            // end of the frame resumes still in frame 5.
            if (routine.State == ScheduleState.Pending && routine.WaitsForEndOfFrame)
            {
                _snapshot.Add(routine);
            }
        }
        foreach (var routine in _snapshot)
        {
            if (routine.State == ScheduleState.Pending)
            {
                Advance(routine);
            }
        }
        Prune();
    }

    public void StopAll(Component owner)
    {
        if (owner.Routines is null)
        {
            return;
        }
        foreach (var routine in owner.Routines)
        {
            routine.Stop();
        }
        owner.Routines.Clear();
    }

    public void CancelInvokes(Component owner)
    {
        if (owner.DelayedCalls is null)
        {
            return;
        }
        foreach (var call in owner.DelayedCalls)
        {
            call.Cancel();
        }
        owner.DelayedCalls.Clear();
    }

    private void Advance(Routine routine)
    {
        routine.LastFrame = time.FrameCount;
        try
        {
            routine.Advance(time.Elapsed);
        }
        catch (Exception error)
        {
            // A routine that threw becomes Cancelled and never resumes, while the others carry on.
            routine.Stop();
            reportError(error, $"routine of {routine.Owner.GetType().Name} on '{routine.Owner.GameObject.Path}'");
        }
    }

    private void Prune()
    {
        // Backwards, so RemoveAt shifts only entries already visited.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            var routine = _routines[i];
            if (routine.State != ScheduleState.Pending)
            {
                routine.Owner.Routines?.Remove(routine);
                _routines.RemoveAt(i);
            }
        }
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var call = _calls[i];
            if (call.State != ScheduleState.Pending)
            {
                call.Owner.DelayedCalls?.Remove(call);
                _calls.RemoveAt(i);
            }
        }
    }
}
