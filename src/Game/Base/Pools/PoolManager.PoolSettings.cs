namespace Game.Core;

public partial class PoolManager
{
    /// <param name="Template">What the instances are copies of, and what the pool is known by.</param>
    /// <param name="PoolSize">How many instances are made at once.</param>
    /// <param name="AutoFillPool">Whether a busy pool grows. If not, it takes over its oldest instance.</param>
    /// <param name="AutoFillCount">How many instances it grows by; 0 stands for the usual number.</param>
    public readonly record struct PoolSettings(
        SceneObject Template, int PoolSize, bool AutoFillPool = true, [property: Optional] int AutoFillCount = 0);
}
