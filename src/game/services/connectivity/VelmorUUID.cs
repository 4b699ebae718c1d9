namespace Velmor.UUID;

/// <summary>The one stable text that stands for this installation: the player id and the analytics user id.</summary>
public sealed class VelmorUUID
{
    private string? _uniqueId;

    public static string GetUniqueId()
    {
        var kept = Runtime.Shared<VelmorUUID>();
        if (string.IsNullOrEmpty(kept._uniqueId))
        {
            kept._uniqueId = VelmorUUIDAndroid.GetUUIDForAndroid();
        }

        return kept._uniqueId;
    }
}
