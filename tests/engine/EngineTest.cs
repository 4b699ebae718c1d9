/*
 * Gives test classes an empty stage and one ordered list of notes. Tests add to the list through
 * Note, directly or by way of a Witness, step the game, then compare the joined list with one
 * string. Reading the list empties it, so each comparison covers only what came after the one
 * before.
 */
namespace HarrowDeck.Tests;

/// <summary>An empty running engine, and a record of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> events = [];

    protected EngineTest() => Game = Player.OnStage(() => []);

    protected Player Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => events.Add(what);

    /// <summary>What was noted since the last call.</summary>
    protected string Noted()
    {
        var noted = string.Join(", ", events);
        events.Clear();
        return noted;
    }

    /// <summary>
    /// Only built, not spawned, so it has nothing to note until the test brings it onto the stage.
    /// </summary>
    protected SceneObject Witnessed(string name) => new(name, new Witness(Note));

    /// <summary>Notes every step of its life.</summary>
    protected sealed class Witness(Action<string> note) : Component
    {
        /// <summary>
        /// Off unless set, so that the steps which come with each frame do not crowd out the rarer
        /// ones.
        /// </summary>
        public bool NotesFrames { get; init; }

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnPhysicsStep() => Say("physics", NotesFrames);

        protected override void OnUpdate() => Say("update", NotesFrames);

        protected override void OnLateUpdate() => Say("late", NotesFrames);

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        private void Say(string step, bool isWanted = true)
        {
            if (isWanted)
            {
                note($"{Object.Name} {step}");
            }
        }
    }
}
