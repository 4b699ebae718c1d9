namespace HarrowDeck.Battle.Flow.Bosses.Looks;

/// <summary>Collects one boss's props and effects, and then puts them on a body that walks, warns and dies.</summary>
public sealed class BossRig(DataManager_A.BossData data)
{
    private const float ThroesSeconds = 1.8f;

    private static readonly ParticleStyle Throes = EnemyEffects.Blast with
    {
        Rate = 9,
        Duration = ThroesSeconds - 0.2f,
        Radius = 0.75f,
        Size = (0.5f, 0.9f),
    };

    private Action<float>? propMotions;

    /// <summary>The parent of what the boss carries. Pictures have their natural size in it, and it goes when the boss dies.</summary>
    public SceneObject Props { get; } = new("Props");

    /// <summary>Adds a motion of the props, which is given the progress of a one-second loop.</summary>
    public void Animate(Action<float> motion) => propMotions += motion;

    /// <summary>Leaves a trail of particles for as long as <paramref name="condition"/> holds.</summary>
    public void Emit(ParticleStyle style, Func<bool> condition)
    {
        var effect = Props.AddEffect("Trail", style);
        var isOn = false;
        Animate(_ =>
        {
            if (condition() == isOn)
            {
                return;
            }

            isOn = !isOn;
            if (isOn)
            {
                effect.Play();
            }
            else
            {
                effect.Stop();
            }
        });
    }

    /// <summary>Builds the boss's object.</summary>
    /// <param name="boss">The rules.</param>
    /// <param name="gait">How it walks.</param>
    /// <param name="color">The colour of its casting aura, its bolts and its remains.</param>
    /// <param name="deathSound">What is heard when it is beaten.</param>
    /// <param name="moreStates">Its animations beside the walk and the death.</param>
    public SceneObject Finish(BaseBoss boss, Func<float, BodyPose> gait, Color color, string deathSound, params AnimationState[] moreStates)
    {
        boss.enemyType = EnemyType.boss;
        boss.bossName = data.nameKey;
        boss.bossIcon = data.icon;
        boss.bossDeadSound = deathSound;
        boss.bolt = BossPropLayout.Bolt(color);
        AddCastingSigns(boss, color);
        Props.Add(new Animator(new AnimationState("loop", 1, propMotions) { Loops = true }));

        var throes = Sparks.Build("Throes", Throes);
        var finale = Sparks.Build("Finale", Finale(color));
        var root = EnemyLayout.Dress(data.prefabID, data.iconKey, boss, out var looks, States, Move);
        looks.With(Props);
        return root.With(throes, finale);

        AnimationState[] States() => [Death(boss, throes, finale), .. moreStates];

        void Move(SceneObject body, float t)
        {
            var pose = boss.isCasting ? BossGaits.Strain(t) : boss.IsWalking ? gait(t) : BossGaits.Breathe(t);
            body.At(pose.X, pose.Y).LocalRotation = pose.Tilt;
            body.Scale = new Vector2(1 - pose.Stretch, 1 + pose.Stretch);
        }
    }

    private static ParticleStyle[] Finale(Color color) =>
    [
        EnemyEffects.Ring with { Growth = 9, Life = 0.6f },
        EnemyEffects.Puff with { Burst = 14, Speed = (3, 6), Size = (0.9f, 1.3f), Life = (0.6f, 0.9f), EndColor = color },
        EnemyEffects.Blast with { Size = 2.2f },
        EnemyEffects.Stars with { Burst = 24, Speed = (5, 9), Heading = (0, 180), Size = (0.3f, 0.55f), Life = (0.8f, 1.2f) },
    ];

    private void AddCastingSigns(BaseBoss boss, Color color)
    {
        var alert = Props.AddSprite("boss_alert", Layers.Numbers, at: new Vector2(0.85f, 0.6f));
        var aura = Props.AddSprite("fx_rays", Layers.Installs, 50);
        aura.Color = color;
        aura.Size = new Vector2(3.4f);
        Animate(t =>
        {
            alert.Enabled = aura.Enabled = boss.isCasting;
            alert.Object.SetScale(1 + (0.12f * MathF.Sin(t * 3 * MathF.Tau)));
            aura.Object.LocalRotation = -180 * t;
        });
    }

    private AnimationState Death(BaseBoss boss, Particles throes, Particles finale)
    {
        var sprite = boss.spriteRenderers[0];
        return new AnimationState("bossDie", ThroesSeconds, Tremble) { Events = [(0, Begin), (ThroesSeconds, Burst)] };

        void Tremble(float t)
        {
            sprite.Object.At(0.08f * MathF.Sin(t * 110), 0).SetScale(1 + (0.25f * t * t));
            sprite.Color = Color.Lerp(Color.White, Theme.Danger, MathF.Abs(MathF.Sin(t * 25)));
        }

        void Begin()
        {
            boss.healthText.Object.Active = false;
            Props.Active = false;
            throes.Play();
        }

        void Burst()
        {
            Props.Parent!.Active = false;
            finale.Play();
            Core.SOUND.PlaySound("a_tank_blast");
            GameManager.instance.mainCamera.Object.ShakePosition(0.4f, 0.2f, 25);
        }
    }
}
