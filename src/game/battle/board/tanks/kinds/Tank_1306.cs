namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Tether: throws a shock line to the enemy that its shot slows.</summary>
public sealed class Tank_1306(TankRig rig) : BaseTank(rig)
{
    public required WorldLine chainRender;
    public required string LineRenderLayer;
    public required SceneObject lineStartTransform;
    public SceneObject? lineEndTransform;
    public float shockTime = 0.5f;

    /// <summary>Without a core, with core A, with core B.</summary>
    public required Color[] startColors;

    public required Color[] endColors;

    private float shockAge;

    public override IEnumerator<Wait> ShootWithDelay()
    {
        yield return Wait.For(base.ShootWithDelay());
        lineEndTransform = target;
        Tween_ShockLineRender();
    }

    public void Tween_ShockLineRender()
    {
        var look = TankCores.Of(id) + 1;
        chainRender.StartColor = startColors[look];
        chainRender.EndColor = endColors[look];
        chainRender.Enabled = true;
        shockAge = 0;
        ShowLine();
    }

    protected override void OnStart()
    {
        base.OnStart();
        chainRender.Enabled = false;
        chainRender.SortingLayer = LineRenderLayer;
    }

    protected override void OnLateUpdate()
    {
        if (chainRender.Enabled)
        {
            shockAge += Time.Delta;
            ShowLine();
        }
    }

    private void ShowLine()
    {
        // An enemy that is back in its pool must not keep the line.
        if (shockAge >= shockTime || lineEndTransform is not { ActiveInScene: true })
        {
            chainRender.Enabled = false;
            return;
        }

        // The crackle tightens to twice its density and slides along in the first half, and loosens again in the second.
        var halves = 2 * shockAge / shockTime;
        chainRender.KinksPerUnit = 1.5f * (2 - Math.Abs(1 - halves));
        chainRender.Phase = 2 - Math.Min(1, halves);
        chainRender.Alpha = Math.Min(1, 2 - halves);
        chainRender.SetEnds(lineStartTransform.Position, lineEndTransform.Position);
    }
}
