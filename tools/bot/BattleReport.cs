using System.Security.Cryptography;
using System.Text;

namespace HarrowDeck.Dev;

/// <summary>How a battle ended. Two battles that went the same way have the same <see cref="State"/>.</summary>
public sealed record BattleReport(bool IsWin, int Wave, int GameSeconds, string State)
{
    /// <summary>Reads the battle that has just ended.</summary>
    public static BattleReport Of(bool isWin, int gameSeconds)
    {
        var (battle, waves) = (GameManager.instance, WaveManager.instance);
        var cells = TankManager.instance.placedTanks.Select(static cell => $"{cell.iD}:{cell.mergeLevel}");
        var deck = DataManager_A.instance.tankInfoDictionary.Select(static tank => $"{tank.Key}:{tank.Value.powerLevel}:{tank.Value.core}");
        var totals = $"{waves.nowWave} {gameSeconds} {battle.hP} {battle.sp} {battle.rollCount} {Core.DM.userData.totalMonsterKillCount}";
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', [totals, .. cells, .. deck])));
        return new BattleReport(isWin, Math.Min(waves.nowWave, WaveManager.BossWave), gameSeconds, Convert.ToHexStringLower(hash, 0, 8));
    }
}
