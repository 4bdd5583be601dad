using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>Decides a player's group from the document. The same machine always draws the same lot, except in developer mode.</summary>
sealed class GroupDraw(ABDocument document, string firstVersion, StoredString savedId)
{
    public const int Percent = 100;

    static readonly TaggedLog Say = ABManager.Say;

    /// <summary>The machine's own id, else one that is made once and kept. It is never written into the log.</summary>
    public static string DeviceId(StoredString saved)
    {
        string id = OutsideServices.Current.Installation.DeviceId;
        if (id != "" && id != Guid.Empty.ToString()) return id;

        id = saved.Value;
        if (id != "")
        {
            Say.Info("[AB] 使用缓存的自定义设备ID");
            return id;
        }
        id = Guid.NewGuid().ToString();
        saved.Value = id;
        Say.Warning("[AB] 系统设备ID获取失败，已生成自定义ID");
        return id;
    }

    public static int GetStableBucket(string seed, int bucketCount) =>
        (int)(BinaryPrimitives.ReadUInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(seed))) % bucketCount);

    /// <summary>The group's name, or null for the default. A player in a group stays there or leaves the test.</summary>
    public string? AllocateGroup(string cachedGroup)
    {
        if (!CheckCondition(document.default_config)) return Outcome(null, "不满足 default_config.condition，进 default");
        if (cachedGroup is not ("" or ABManager.DefaultGroup))
        {
            return CheckCondition(document.Group(cachedGroup))
                ? Outcome(cachedGroup, $"保持原分组: {cachedGroup}（condition 复校通过），更新参数")
                : Outcome(null, $"原分组 {cachedGroup} 已不存在或 condition 不再满足，切回default");
        }

        int ratio = document.default_config.ab_user_ratio;
        if (ratio == 0) return Outcome(null, "新用户不进入AB (ratio=0)");
        int bucket = Lot(salt: "", Percent, drawn => $"使用真随机分桶，bucket={drawn}");
        if (bucket >= ratio) return Outcome(null, $"未进入AB: bucket={bucket}, ratio={ratio}");
        return SelectABGroup() is { } group ? Outcome(group, $"进入AB组: {group}") : Outcome(null, "AB组为空，fallback到default");
    }

    string? SelectABGroup()
    {
        var open = (document.ab_groups ?? []).Where(group => CheckCondition(group.Value)).ToList();
        // Sum is checked: weights that overflow make the document as unusable as a malformed one.
        int total = open.Sum(group => group.Value!.ab_weight);
        if (total <= 0) return null;

        long left = Lot(salt: "_group", total, drawn => $"使用真随机选组，randomValue={drawn}, totalWeight={total}");
        foreach (var (name, group) in open)
        {
            left -= group!.ab_weight;
            if (left < 0) return name;
        }
        return open[0].Key;
    }

    bool CheckCondition(ABGroup? group)
    {
        if (group is null) return false;
        if (firstVersion != "" && group.condition?.first_app_version?.Holds(firstVersion) == false) return false;
        if (group.condition is { country.Length: > 0 } or { media_source.Length: > 0 })
            Say.Warning("[AB] condition.country / media_source 暂未接入数据源，配置被忽略（永远放行）");
        return true;
    }

    int Lot(string salt, int count, Func<int, string> describe)
    {
        if (!SDKBundle.IsEnableDevMode()) return GetStableBucket(DeviceId(savedId) + salt, count);
        int drawn = Host.Current.Random.Next(count);
        Say.Info($"[AB] 测试模式：{describe(drawn)}");
        return drawn;
    }

    static string? Outcome(string? group, string why)
    {
        Say.Info($"[AB] {why}");
        return group;
    }
}
