namespace HarrowDeck.Battle.Flow.Bosses.Looks;

/// <summary>What the bosses put on the road and the board, and the plate that announces it.</summary>
public static class BossPropLayout
{
    private const float CalloutSeconds = 3;
    private const float CalloutFadeSeconds = 0.25f;

    public static Template Food { get; } = new("Enemy_Food", BuildFood);

    public static Template Magnet { get; } = new("Enemy_Magnet", BuildMagnet);

    public static Template Meteor { get; } = new("Meteor", BuildMeteor);

    public static Template TileMark(string spriteKey) => new(spriteKey, () =>
        new SceneObject("Mark", new WorldSprite(spriteKey, Layers.Units, 90)) { LocalPosition = WorldParts.Pixels(-46, 46) });

    public static Template Bolt(Color color) => new("Bolt", () =>
    {
        var line = new WorldLine { Width = 0.14f, Zigzag = 0.22f, StartColor = color, SortingLayer = Layers.Effects };
        var root = new SceneObject("Bolt", line);
        var impact = root.AddEffect("Impact", BoardEffects.Flash(color), BoardEffects.Ring(color));
        return root.Add(new BossBolt { line = line, impact = impact });
    });

    /// <summary>It lies where the wave button is between waves, so it hides neither the road nor the board.</summary>
    public static SceneObject Callout()
    {
        var portrait = Kit.Icon(null, 150).Hang(Align.Left, 56, 8);
        var message = Kit.Label(size: Theme.LabelText).Wrapped().Fill(136, Theme.Tight, Theme.Gap, Theme.Tight + 4);
        var group = new UiGroup();
        var plate = Kit.Box(Theme.Danger).Sized(760, 124).Hang(Align.Bottom, -100, HudLayout.ConsoleHeight + 200).With(portrait, message);
        var show = new AnimationState(BossCallout.ShowState, CalloutSeconds, Pose) { Events = [(CalloutSeconds, () => plate.Hidden())] };
        var callout = new BossCallout { portrait = portrait, message = message, animator = new Animator(show) };
        return Kit.Layer("BossCallout", plate.Carrying(group, callout.animator).Hidden()).Carrying(callout);

        void Pose(float t)
        {
            var fades = CalloutSeconds / CalloutFadeSeconds;
            plate.Object.SetScale(0.6f + (0.4f * Ease.OutBack.At(Math.Min(1, t * fades))));
            group.Alpha = Math.Min(1, (1 - t) * fades);
        }
    }

    private static SceneObject BuildFood()
    {
        var food = new EnemyFood { enemyType = EnemyType.food };
        var root = EnemyLayout.Dress("Enemy_Food", "enemy_food", food, out _);

        // Snacks lie close together, and their numbers would run into one another at full size.
        food.healthText.FontSize = Theme.SmallText;
        food.healthText.Object.At(0, -0.42f);
        return root;
    }

    private static SceneObject BuildMagnet()
    {
        var magnet = new EnemyMagnet { enemyType = EnemyType.food };
        return EnemyLayout.Dress("Enemy_Magnet", "enemy_magnet", magnet, out _, gait: Turn);

        // Only the picture turns with the magnet, so that its HP number stays upright. Unturned, its poles point down.
        void Turn(SceneObject body, float t)
        {
            body.Parent!.Rotation = 0;
            body.Rotation = magnet.Object.Rotation + 180;
        }
    }

    private static SceneObject BuildMeteor()
    {
        var root = new SceneObject("Meteor");
        var rock = root.AddSprite("boss_meteor", Layers.Effects, 5).Object;
        rock.AddChild("Tail").Add(new Particles(BossEffects.MeteorTail) { SortingLayer = Layers.Effects, PlaysOnEnable = true });
        var blast = root.AddEffect(
            "Blast",
            BossEffects.Scorch,
            BoardEffects.Ring(Theme.Warm, 4),
            EnemyEffects.Blast with { Size = 1.7f, Life = 0.45f },
            BossEffects.Spray("fx_shard", Theme.Warm));
        var mark = root.AddSprite("boss_warning", Layers.Effects);

        // The shakes of meteors that land together add up, and must not swing the view past the field's edge.
        return root.Add(new Meteor { meteor = rock, bombParticle = blast, landingMark = mark, shakeStrength = 0.15f });
    }
}
