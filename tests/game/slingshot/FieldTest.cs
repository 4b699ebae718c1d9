using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Tests.SlingshotMode;

/// <summary>A test with a slingshot field of its own.</summary>
public abstract class FieldTest
{
    protected SlingshotField Field { get; private set; } = null!;

    /// <summary>The first hero: 1000 HP, 100 attack, 10 defence and 5 SP for its special.</summary>
    protected PlayerSlot Hero => Field.Heroes[0];

    // Not in a constructor: the test runner would take the game's tasks over when the test begins, and wait for them for ever.
    protected Player Start()
    {
        var game = Player.Start(new PlayerOptions { Scene = SceneNames.Sample });
        game.UntilSceneShows();
        game.Find("Sample").Destroy();
        Field = new SlingshotField();
        game.Step();
        return game;
    }

    protected static TestEnemy EnemyAt(float x, float y)
    {
        var root = new SceneObject("Enemy", new CircleCollider { Layer = GameConstants.ENEMY_LAYER }).At(x, y);
        var enemy = root.Add(new TestEnemy
        {
            actorKey = "enemy",
            allyId = Actor.EnemySide,
            moveHelper = new MoveHelper(root.Add(new Body())),
            slotSpriteRenderer = new WorldSprite(),
            renderAnimator = new Animator(new AnimationState(EntitySlotBase.RestingState, 0)),
            shieldAreaObj = root.AddChild("Shield"),
            maxHp = new Stat(100),
            defense = new Stat(10),
        });
        root.Spawn();
        enemy.Init();
        return enemy;
    }

    protected static SkillSlot Skill(SlotBase owner, SkillInfo row)
    {
        Core.RSS.dicSkillInfo[row.key] = row;
        var skill = new SkillSlot { skill_key = row.key };
        skill.SetSkillData(owner, owner);
        return skill;
    }

    /// <summary>Records every condition that is offered to the hero from now on.</summary>
    protected static List<ECONDITION_TYPE> Listen(PlayerSlot hero)
    {
        var listener = new ListeningSkill();
        hero.addSkills.Add(listener);
        return listener.Heard;
    }

    private sealed class ListeningSkill : SkillSlot
    {
        public List<ECONDITION_TYPE> Heard { get; } = [];

        public override bool IsActivatable(ECONDITION_TYPE condition, bool isStart)
        {
            Heard.Add(condition);
            return false;
        }
    }
}

/// <summary>An enemy that only remembers the conditions raised on it.</summary>
public sealed class TestEnemy : EntitySlotBase
{
    public List<ECONDITION_TYPE> Heard { get; } = [];

    public override EACTOR_TYPE eActorType => EACTOR_TYPE.ENEMY;

    public override void TriggerCondition(ECONDITION_TYPE condition, SlotBase? triggerSlot = null) => Heard.Add(condition);
}

/// <summary>A wall that heroes touch and pass through.</summary>
public sealed class TestWall : Actor
{
    public override EACTOR_TYPE eActorType => EACTOR_TYPE.WALL;

    public static BoxCollider Across(float y)
    {
        var root = new SceneObject("Wall").At(0, y);
        root.Add(new TestWall { actorKey = "wall", moveHelper = new MoveHelper(root.Add(new Body())) });
        return root.Spawn().Add(new BoxCollider { Size = new Vector2(20, 1), Layer = GameConstants.WALL_LAYER });
    }
}
