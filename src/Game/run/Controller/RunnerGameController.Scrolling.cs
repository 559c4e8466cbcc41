using Engine.Physics;

public partial class RunnerGameController
{
    /// <summary>The run's scrolling speed along x: the train's, towards negative x.</summary>
    public float GetCameraVelocity() => train is null ? 0f : -(train.GetMoveHandler().speedMultiply * train.stat.moveSpeed);

    public Vector3 GetCameraPosition() => pos;

    protected override void FixedUpdate()
    {
        if (!isReady) return;
        if (players.Count > 0)
        {
            pos.X += GetCameraVelocity() * Clock.FixedDeltaTime;
            MoveAnchor();
        }
        if (Config.debugMode && testTimeText is not null)
            testTimeText.Text = "TIME: " + (int)(Clock.Time - elapsedTime);
    }

    /// <summary>
    /// An anchor with a kinematic body moves through it, so it is drawn between steps like the train and the
    /// view glides instead of stepping at the physics rate.
    /// </summary>
    void MoveAnchor()
    {
        if (camera is null) return;
        if (camera.GetComponent<Rigidbody>() is { } body && camera.Parent is null) body.MovePosition(new Vector2(pos.X, pos.Y));
        else camera.LocalPosition = pos;
    }

    void OnApplicationPause(bool paused)
    {
        if (!paused || !isReady || isFinished || AD.Controller.Instance.isBusy || Clock.TimeScale == 0f) return;
        PausePanel.Open();
    }

    void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            lastVisibleCheck = VisibleListenner.VISIBLE_CHECK;
            VisibleListenner.VISIBLE_CHECK = false;
        }
        else
        {
            VisibleListenner.VISIBLE_CHECK = lastVisibleCheck;
        }
    }
}
