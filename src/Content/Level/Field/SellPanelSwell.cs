using Game;

namespace Content;

/// <summary>Lets the sell panel swell while letting go would sell the held item.</summary>
internal sealed class SellPanelSwell : Component
{
    private const float SwollenScale = 1.2f;
    private const float Rate = 20;

    protected override void LateUpdate()
    {
        var goal = new Vector3(GameManager.instance.DragManager.IsOfferingForSale ? SwollenScale : 1);
        Transform.LocalScale = Vector3.Lerp(goal, Transform.LocalScale, MathF.Exp(-Rate * Clock.RealDeltaTime));
    }
}
