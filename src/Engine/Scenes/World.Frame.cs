namespace Engine.Scenes;

public sealed partial class World
{
    /// <summary>Most physics steps one frame may run to catch up after a stall.</summary>
    public const int MaxStepsPerFrame = 5;

    double stepAccumulator;

    /// <summary>Game time not yet consumed by physics steps, as a fraction of one step (for interpolation).</summary>
    public float StepAlpha { get; private set; }

    /// <summary>Runs one frame of 1/60 s of real time: physics steps, updates, late updates and end of frame.</summary>
    public void RunFrame()
    {
        Clock.FrameCount++;
        Clock.RealDeltaTime = Clock.FrameLength;
        Clock.RealTime += Clock.FrameLength;
        Clock.DeltaTime = Clock.FrameLength * Clock.TimeScale;
        Clock.Time += Clock.DeltaTime;

        RunStarts();
        RunPhysicsSteps();
        foreach (var s in systems) s.AfterPhysics(StepAlpha);

        Scenes.ActivatePendingScene();
        RunStarts();
        Wait.Scheduler.Serve(WaitPoint.Update);
        updates.Walk();
        Routines.Advance();
        foreach (var s in systems) s.Update();
        lateUpdates.Walk();
        foreach (var s in systems) s.LateUpdate();
    }

    /// <summary>Ends the frame after drawing: end-of-frame waits, then removal of destroyed objects.</summary>
    public void EndFrame()
    {
        Wait.Scheduler.Serve(WaitPoint.EndOfFrame);
        Scenes.FlushDestroyed();
    }

    void RunPhysicsSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0f || Clock.DeltaTime <= 0f)
        {
            StepAlpha = step > 0 ? (float)Math.Clamp(stepAccumulator / step, 0, 1) : 0f;
            return;
        }
        stepAccumulator += Clock.DeltaTime;
        var steps = 0;
        while (stepAccumulator >= step - 1e-7)
        {
            if (steps == MaxStepsPerFrame)
            {
                stepAccumulator = 0; // drop the backlog rather than spiral
                break;
            }
            stepAccumulator -= step;
            steps++;
            foreach (var s in systems) s.BeforePhysicsStep();
            Clock.InPhysicsStep = true;
            Clock.FixedTime += step;
            Wait.Scheduler.Serve(WaitPoint.PhysicsStep);
            fixedUpdates.Walk();
            foreach (var s in systems) s.PhysicsStep(step);
            Clock.InPhysicsStep = false;
        }
        StepAlpha = (float)Math.Clamp(stepAccumulator / step, 0, 1);
    }

    void RunStarts()
    {
        // Components enabled during a Start begin on the next frame, like those enabled in an update.
        if (startQueue.Count == 0) return;
        starting.AddRange(startQueue);
        startQueue.Clear();
        foreach (var c in starting) c.RunStart();
        starting.Clear();
    }
}
