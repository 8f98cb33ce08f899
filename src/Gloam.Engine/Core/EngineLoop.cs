namespace Gloam.Engine;

/// <summary>One frame of the game, in the engine's fixed order, for every host.</summary>
public static class EngineLoop
{
    static IFrameRenderer? renderer;
    static readonly Action guiPass = RunGuiPass;
    static bool shutDown;

    /// <summary>The backend's drawing; none in headless runs (the immediate-mode pass still runs).</summary>
    public static IFrameRenderer? frameRenderer
    {
        get => renderer;
        set => renderer = value;
    }

    /// <summary>Drops every object and all engine state; a host calls this before its first scene.</summary>
    internal static void ResetAll()
    {
        foreach (var s in new[] { SceneManager.GetActiveScene(), SceneManager.survivors })
        {
            // Torn down without hooks: the previous host is gone.
            foreach (var root in s.roots.ToArray()) MarkDead(root);
        }
        Lifecycle.Reset();
        Registry.Reset();
        Scheduler.Reset();
        Routines.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Time.Reset();
        Input.Reset();
        Application.Reset();
        Modules.Reset();
        renderer = null;
        shutDown = false;
        Application.isPlaying = true;
    }

    static void MarkDead(GameObject go)
    {
        foreach (var c in go.transform.children) MarkDead(c.gameObject);
        foreach (var c in go.components) c.destroyed = true;
        go.destroyed = true;
    }

    /// <summary>Runs one frame. realDelta is the wall-clock time since the last frame.</summary>
    public static void RunFrame(InputSnapshot snapshot, float realDelta)
    {
        // Game code awaiting inside the frame resumes on the loop; the caller's own context is left alone.
        var callerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.context);
        try
        {
            Frame(snapshot, realDelta);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(callerContext);
        }
    }

    static void Frame(InputSnapshot snapshot, float realDelta)
    {
        Time.frameCount++;
        Input.BeginFrame(snapshot, Math.Min(realDelta, Time.maximumDeltaTime));

        float delta = Math.Clamp(realDelta, 0f, Time.maximumDeltaTime);
        float scale = Time.timeScale;
        Time.unscaledFrameDelta = delta;
        Time.unscaledGameTime += delta;
        Time.frameDelta = delta * scale;
        Time.gameTime += delta * scale;

        Lifecycle.RunPendingStarts();

        if (scale > 0f) RunFixedSteps();

        Modules.UiEvents();
        RunHooks(FrameHook.Update);

        if (scale > 0f)
        {
            Scheduler.RunDue();
            Lifecycle.RunDelayedDestroys();
            Routines.ResumeFrame();
        }
        MainThread.Pump();
        SceneManager.StepAsync();

        Modules.Animate(Time.frameDelta);
        RunHooks(FrameHook.LateUpdate);
        if (scale > 0f) Routines.ResumeEndOfFrame();

        Modules.PreRender();
        if (renderer != null) renderer.DrawFrame(guiPass);
        else RunGuiPass();

        Lifecycle.FlushDestroys();
        SceneManager.ApplyPending();
    }

    static void RunFixedSteps()
    {
        float dt = Time.fixedDeltaTime;
        int steps = 0;
        while (Time.fixedGameTime + dt <= Time.gameTime + 1e-7)
        {
            if (++steps > 12)
            {
                // Far behind (a huge time scale): drop the backlog rather than spiral.
                Time.fixedGameTime = Time.gameTime;
                break;
            }
            Time.fixedGameTime += dt;
            Time.inFixedStep = true;
            try
            {
                RunHooks(FrameHook.FixedUpdate);
                Modules.FixedStep(dt);
                Routines.ResumeStep();
            }
            finally
            {
                Time.inFixedStep = false;
            }
        }
    }

    static void RunHooks(FrameHook kind)
    {
        // Whatever came to life since the last pass (even inside the previous one) starts first.
        Lifecycle.RunPendingStarts();
        var list = Lifecycle.hookLists[(int)kind];
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (c == null) continue;
            try
            {
                c.Call(kind);
            }
            catch (Exception e)
            {
                Safe.Report(c, HookNames.Of(kind), e);
            }
        }
        list.Compact();
    }

    static void RunGuiPass() => RunHooks(FrameHook.OnGUI);

    /// <summary>Teardown: quit hooks, disable and destroy hooks of every object, then the store is saved.</summary>
    public static void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        Application.RaiseQuitting();
        Lifecycle.CallQuitHooks();
        var active = SceneManager.GetActiveScene();
        active.isLoaded = false;
        Lifecycle.DestroyScene(active);
        SceneManager.survivors.isLoaded = false;
        Lifecycle.DestroyScene(SceneManager.survivors);
        Modules.Quit();
        Preferences.SaveAtQuit();
        Application.isPlaying = false;
    }
}
