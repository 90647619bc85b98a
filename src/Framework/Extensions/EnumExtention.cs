namespace Extensions;

public static class EnumExtention
{
    /// <summary>Any declared value, those that stand for nothing included.</summary>
    public static T RandomEnumValue<T>() where T : struct, Enum => RandomUtil.NextEnum<T>();
}
