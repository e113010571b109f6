namespace Varnel;

/// <summary>Describes the pools of one group.</summary>
[Serializable]
public sealed class PoolGroup
{
    public string groupName = "";
    public PooleData[] pooleDatas = [];
}

/// <summary>Describes one pool.</summary>
[Serializable]
public sealed class PooleData
{
    public Component? template;
    public int size;
    public int maxCapacity;
}
