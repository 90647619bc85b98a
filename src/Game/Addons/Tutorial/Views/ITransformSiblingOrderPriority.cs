namespace Game.Tutorials;

/// <summary>A child of the tools root. Higher priorities draw above lower ones.</summary>
public interface ITransformSiblingOrderPriority
{
    byte LastSiblingIndexPriority { get; }
    Transform transform { get; }
}
