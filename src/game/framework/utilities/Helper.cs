namespace HarrowDeck.Framework.Utilities;

/// <summary>The small services that every subsystem calls: texts, rewards, hero cards, and names of sprites.</summary>
public static partial class Helper
{
    /// <summary>The text in the player's language. A missing one shows as a red marker with its key.</summary>
    public static string GetText(string key)
    {
        key = key.ToLowerInvariant();
        var text = Core.RSS.GetText(key, (ELANGUAGE_TYPE)Core.DM.optionData.language);
        return string.IsNullOrEmpty(text) ? $"<color=red>[RSS X] {key}</color>" : text;
    }

    /// <summary>The text with "{0}", "{1}" and so on filled in.</summary>
    public static string GetFormattedText(string key, params IReadOnlyList<float> values) => Fill(GetText(key), values);

    /// <summary>The text with "{0}", "{1}" and so on filled in.</summary>
    public static string GetFormattedText(string key, params IReadOnlyList<int> values) => Fill(GetText(key), values);

    public static string MakeStringWithColor(string hexColor, string value) => $"<color=#{hexColor}>{value}</color>";

    public static T StringToEnum<T>(string str)
        where T : struct, Enum => Enum.Parse<T>(str);

    public static SceneObject? SpawnPoolObject(
        string? key,
        Vector2 position,
        float rotation = 0,
        SceneObject? parent = null,
        int level = 0,
        float scale = 1,
        bool setScale = false) => string.IsNullOrEmpty(key)
            ? null
            : VelmorObjectPoolManager.instance.IfAlive()?.SpawnObject(key, position, rotation, parent, level, scale, setScale);

    public static void CallOnNextFrame(Action callback, CancellationToken cancellation = default)
    {
        Call().Forget();

        async Task Call()
        {
            await Wait.Frame.AsTask(cancellation);
            callback();
        }
    }

    public static List<PlayerSlotInfo> GetPlayerSlotInfos() =>
        GameEngine.instance.isDev ? Core.DM.playerSlotInfosForDev : Core.DM.playerSlotInfos;

    public static PlayerSlotInfo? GetPlayerSlotInfo(string key) => GetPlayerSlotInfos().Find(slot => slot.characterName == key);

    public static EACTION_VALUE_TYPE GetActionTypeByTargetAllyId(int allyId) =>
        allyId == 1 ? EACTION_VALUE_TYPE.NORMAL_ENEMY : EACTION_VALUE_TYPE.NORMAL_PLAYER;

    public static Vector2 ScreenToWorld(Camera camera, Vector2 position) => camera.ScreenToWorld(position);

    /// <summary>The screen point in the rectangle's own space. The interface lies on the screen, so no camera takes part.</summary>
    public static Vector2 ConvertScreenToAnchoredPos(UiRect rect, Vector2 screenPos) =>
        Matrix3x2.Invert(rect.Object.ToWorld, out var toLocal) ? Vector2.Transform(screenPos, toLocal) : Vector2.Zero;

    /// <summary>The rotation that points an object's up axis along the direction.</summary>
    public static float GetLookRotation(Vector2 direction) => -float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    private static string Fill<T>(string text, IReadOnlyList<T> values) =>
        values.Count == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, [.. values.Select(static value => $"{value}")]);
}
