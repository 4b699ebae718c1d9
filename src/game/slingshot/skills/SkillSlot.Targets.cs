/*
 * Works out where a skill acts, how far it reaches and whom it picks there. ScaleSkill sets the
 * reach from elapsedTime, SetSpawnPosition and FindTargetedDirection give the origin and the aim,
 * and GetAreaTarget casts that area, keeps the actors of the right side and narrows them by the
 * selection rule. These steps share spawnPos, direction, angle and distance, which must be current
 * before a search. targetedEntities remembers units across searches until Deactivate clears it.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Skills;

// Where a skill reaches, and whom it picks there.
public partial class SkillSlot
{
    /// <summary>The last area searched.</summary>
    public AreaCastParam areaParam;

    /// <summary>The units already targeted since it started.</summary>
    public HashSet<EntitySlotBase> targetedEntities = [];

    public void ScaleSkill()
    {
        // With a speed of 2, the change after 1.5 seconds is 3. A maxDistance of 5 then gives 3
        // when incremental and 2 when decremental, and from 2.5 seconds on they stay at 5 and 0.
        var change = elapsedTime * skillInfo.scaleSpeed;
        switch (skillInfo.eSkillScaleType)
        {
            case ESKILL_SCALE_TYPE.INCREMENTAL:
                scaleAngle = Math.Max(0, Math.Min(change, maxAngle));
                scaleDistance = distance = Math.Max(0, Math.Min(change, maxDistance));
                break;
            case ESKILL_SCALE_TYPE.DECREMENTAL:
                scaleAngle = Math.Max(0, maxAngle - change);
                scaleDistance = distance = Math.Max(0, maxDistance - change);
                break;
            case ESKILL_SCALE_TYPE.DISTANCE_SCALED:
                scaleAngle = angle = maxAngle;
                scaleDistance = distance = maxDistance;
                break;
            default:
                (scaleAngle, scaleDistance) = (skillInfo.angle, skillInfo.effectScale);
                (angle, distance) = (maxAngle, maxDistance);
                break;
        }
    }

    /// <summary>At the start of a skill the offset still runs along the facing of its previous use.</summary>
    public void SetSpawnPosition()
    {
        // A forced position holds, without the offset, until Deactivate lifts it.
        if (isForcedPosition)
        {
            return;
        }

        var centre = spawnLocationType switch
        {
            ESPAWN_LOCATION_TYPE.HOLDER => holderActor.Object.Position,
            ESPAWN_LOCATION_TYPE.USER => parentSlot.Object.Position,
            _ => spawnPos,
        };
        spawnPos = centre + (direction * skillInfo.offset);
    }

    /// <summary>
    /// Works when called before Activate, which would otherwise compute the position itself.
    /// </summary>
    public void ForceSpawnPosition(Vector2 position)
    {
        spawnPos = position;
        isForcedPosition = true;
    }

    /// <summary>
    /// Normalizing makes diagonals as long as straight directions, (1, 1) becoming about (0.71,
    /// 0.71). The cone test compares a dot product with a cosine and so needs unit length.
    /// </summary>
    public Vector2 FindTargetedDirection() => (skillInfo.eDirectionType switch
    {
        EDIRECTION_TYPE.RANDOM => Rng.Game.InsideCircle(1),
        EDIRECTION_TYPE.UP => new Vector2(0, 1),
        EDIRECTION_TYPE.DOWN => new Vector2(0, -1),
        EDIRECTION_TYPE.LEFT => new Vector2(-1, 0),
        EDIRECTION_TYPE.RIGHT => new Vector2(1, 0),
        EDIRECTION_TYPE.UP_LEFT => new Vector2(-1, 1),
        EDIRECTION_TYPE.UP_RIGHT => new Vector2(1, 1),
        EDIRECTION_TYPE.DOWN_LEFT => new Vector2(-1, -1),
        EDIRECTION_TYPE.DOWN_RIGHT => new Vector2(1, -1),
        _ => Vector2.Zero,
    }).Normalized();

    public virtual AreaCastParam GetAreaParam(Vector2 from) =>
        areaParam = new AreaCastParam(parentSlot, skillInfo.eAreaType, from, direction, angle, distance, skillInfo.width);

    /// <summary>
    /// Null means that the kind of area has no shape, and an empty array that nobody suitable
    /// stands there.
    /// </summary>
    public Actor[]? GetAreaTarget(Vector2 from) =>
        SelectActors(AreaCaster.GetCastedObjects<Actor>(GetAreaParam(from))?.Where(actor => IsTargetable(actor.allyId)).ToArray());

    /// <summary>
    /// Empty input returns early because Aggregate without a seed throws on it. The random draw
    /// gets a copy, since it removes what it takes.
    /// </summary>
    public Actor[]? SelectActors(Actor[]? actors) => actors is null or [] ? actors : skillInfo.eTargetSelectType switch
    {
        ETARGET_SELECT_TYPE.NEAR => [GetDistanceBasedActor(actors, isNear: true)],
        ETARGET_SELECT_TYPE.FAR => [GetDistanceBasedActor(actors, isNear: false)],
        ETARGET_SELECT_TYPE.RANDOM => DrawActors([.. actors]),
        _ => actors,
    };

    /// <summary>Of equally near actors the last, of equally far ones the first.</summary>
    public Actor GetDistanceBasedActor(Actor[] actors, bool isNear) =>
        actors.Aggregate((chosen, next) => (DistanceTo(next) <= DistanceTo(chosen)) == isNear ? next : chosen);

    /// <summary>
    /// Spawning ignores sides. An id of 0 is neither enemy nor ally, so only NONE, ALL or a
    /// spawning skill accepts it.
    /// </summary>
    public bool IsTargetable(int targetAllyId) => skillInfo.eSkillType == EACTION_TYPE.SPAWN || skillInfo.eTargetAllyType switch
    {
        ETARGET_ALLY_TYPE.NONE or ETARGET_ALLY_TYPE.ALL => true,
        ETARGET_ALLY_TYPE.ENEMY => targetAllyId != 0 && !parentSlot.IsTargetAlly(targetAllyId),
        ETARGET_ALLY_TYPE.ALLY => targetAllyId != 0 && parentSlot.IsTargetAlly(targetAllyId),
        _ => false,
    };

    public void RecordTargets(Actor?[]? actors) => targetedEntities.UnionWith(CastActorsToEntities([.. actors ?? []]));

    /// <summary>The units that it must not target again.</summary>
    public EntitySlotBase[] GetSlotExceptions() => skillInfo.targetDistinct ? [.. targetedEntities] : [];

    public EntitySlotBase[] CastActorsToEntities(List<Actor?> actors) => [.. actors.Select(AsUnit).OfType<EntitySlotBase>()];

    /// <summary>
    /// The two types form one pattern, so a dead actor of either gives null. The cast requires that
    /// actors marked PLAYER or ENEMY derive from EntitySlotBase.
    /// </summary>
    private static EntitySlotBase? AsUnit(Actor? actor) =>
        actor.IsAlive() && actor.eActorType is EACTOR_TYPE.PLAYER or EACTOR_TYPE.ENEMY ? (EntitySlotBase)actor : null;

    private float DistanceTo(Actor actor) => Vector2.Distance(spawnPos, actor.Object.Position);

    private Actor[] DrawActors(List<Actor> left)
    {
        List<Actor> drawn = [];
        // Draws without putting back, so a skillCount of 5 among three actors yields those three,
        // in random order.
        while (drawn.Count < skillCount && left.Count > 0)
        {
            var index = Rng.Game.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return [.. drawn];
    }
}
