using Game.InputSystem;
using Game.Tutorials;

namespace Game;

// The two scripted drags. The ordinary dragging is blocked meanwhile: only the first item of the inventory can be
// taken, and only the place that the finger shows accepts it.
public sealed partial class GameTutorial
{
    /// <summary>Carries and fades the manager's finger during a scripted drag.</summary>
    [Authored] internal CanvasGroup _fingerTargetObject = null!;

    [Authored] internal float _fingerFadeDuration;
    [Authored] internal float _fingerMoveDuration;

    /// <summary>From the touch to the dragged item, in screen pixels.</summary>
    [Authored] internal Vector3 _dragOffset;

    /// <summary>Where the three items go: the gun (its x is the gun cell), the building, and its neighbour.</summary>
    [Authored] internal List<Vector2Int> _fieldTutorialPositions = null!;

    private DraggableItem? _draggableItem;
    private Vector2 _startDraggableItemPosition;
    private Routine? _dragRoutine;
    private int _fieldTutorialPositionIndex;
    private int _dragAndMergeTutorialIndex;
    private Sequence? _fingerCustomAnimation;
    private Transform? _startFingerTransformParent;

    private Vector2Int Placement => _fieldTutorialPositions[_fieldTutorialPositionIndex];

    private void DragAndMerge()
    {
        BeginScriptedDrag(_dragAndMergeTutorial);
        AdvanceDragAndMerge();
    }

    private void AdvanceDragAndMerge()
    {
        switch (_dragAndMergeTutorialIndex++)
        {
            case 0:
                PlayerInput.OnTouchEnded.AddListener(DropOnInventory);
                DraggableItem.OnMerge.AddListener(AdvanceDragAndMerge);
                ShowWayToMerge();
                break;
            case 1:
                PlayerInput.OnTouchEnded.RemoveListener(DropOnInventory);
                DraggableItem.OnMerge.RemoveListener(AdvanceDragAndMerge);
                PlayerInput.OnTouchEnded.AddListener(DropOnField);
                GunsFieldExtension.OnChanged.AddListener(AdvanceDragAndMerge);
                ExplainNextPlacement();
                break;
            case 2:
                GunsFieldExtension.OnChanged.RemoveListener(AdvanceDragAndMerge);
                FieldManager.OnChanged.AddListener(AdvanceDragAndMerge);
                ExplainNextPlacement();
                break;
            case 3:
                FieldManager.OnChanged.RemoveListener(AdvanceDragAndMerge);
                EndScriptedDrag();
                StartFight();
                break;
        }
    }

    /// <summary>The tutorial has a step, and so a sentence, for each of its drags.</summary>
    private void ExplainNextPlacement()
    {
        _tutorialManager.RunningTutorial?.SkipSteps(1);
        ShowWayToField();
    }

    private void DragToSynergy()
    {
        BeginScriptedDrag(_synergyDragTutorial);
        PlayerInput.OnTouchEnded.AddListener(DropOnField);
        FieldManager.OnChanged.AddListener(EndSynergyDrag);
        ShowWayToField();
    }

    private void EndSynergyDrag()
    {
        FieldManager.OnChanged.RemoveListener(EndSynergyDrag);
        EndScriptedDrag();
        ExplainSynergy();
    }

    private void BeginScriptedDrag(Tutorial tutorial)
    {
        _tutorialManager.TryStartTutorial(tutorial);
        _gameManager.DragManager.SetBlock(true);
        PlayerInput.OnTouchBegan.AddListener(Take);
        PlayerInput.OnTouchCancelled.AddListener(PutBackTakenAway);

        var finger = _tutorialManager.GetFingerUI().Transform;
        _startFingerTransformParent = finger.Parent;
        finger.SetParent(_fingerTargetObject.Transform);
        finger.LocalPosition = Vector3.Zero;
    }

    private void EndScriptedDrag()
    {
        PlayerInput.OnTouchBegan.RemoveListener(Take);
        PlayerInput.OnTouchCancelled.RemoveListener(PutBackTakenAway);
        PlayerInput.OnTouchEnded.RemoveListener(DropOnField);
        StopFinger();
        _tutorialManager.GetFingerUI().Transform.SetParent(_startFingerTransformParent);
        _tutorialManager.RunningTutorial?.ForceStop();
    }

    private void Take()
    {
        // The item in hand stays with the touch that took it.
        if (_dragRoutine is not null)
            return;

        var point = _camera.ScreenToWorldPoint(PlayerInput.LastTouchPos).XY;
        _draggableItem = Inventory.GetInventoryIndexByPosition(point) == 0 ? Inventory.GetItem(point) : null;
        if (_draggableItem is not { } item)
            return;

        _startDraggableItemPosition = item.Position;
        Inventory.RemoveItem(item, refreshPositions: false);
        item.SetDragged(true);
        _dragRoutine = StartRoutine(Drag(item));
        StopFinger();
    }

    private IEnumerator Drag(DraggableItem item)
    {
        while (true)
        {
            MoveToTouch(item);
            Field.PaintCells(item);
            yield return Wait.FixedStep;
        }
    }

    private void MoveToTouch(DraggableItem item) =>
        item.Position = _camera.ScreenToWorldPoint(PlayerInput.LastTouchPos + _dragOffset).XY;

    /// <summary>Ends the drag, if there is one, and gives its item.</summary>
    private DraggableItem? LetGo()
    {
        if (_dragRoutine is null || _draggableItem is not { } item)
            return null;

        _dragRoutine.Stop();
        _dragRoutine = null;

        // A quick frame may have had no fixed step since the last move.
        MoveToTouch(item);
        item.SetDragged(false);
        Field.RefreshCellsColors();
        return item;
    }

    private void DropOnInventory()
    {
        if (LetGo() is not { } item)
            return;

        if (Inventory.IsPointOnInventory(item.Position) && Inventory.GetInventoryIndexByPosition(item.Position) == 0)
        {
            Inventory.AddItem(item, isNewItem: false, tryToMerge: true);
            return;
        }

        PutBack(item);
        ShowWayToMerge();
    }

    private void DropOnField()
    {
        if (LetGo() is not { } item)
            return;

        var isOnTarget = item is Gun
            ? Field.GunsFieldExtension.GetCellIndexByPosition(item.Position) == Placement.X
            : Field.GetItemCoordinates(item) == Placement;
        if (!isOnTarget)
        {
            PutBack(item);
            ShowWayToField();
            return;
        }

        // Placing the item moves the script on, which must already find the next placement.
        _fieldTutorialPositionIndex++;
        Field.AddItem(item);
        Inventory.ResfreshItemsPositions();
    }

    /// <summary>A touch that was taken away drops nothing: the item goes back and the finger shows the way.</summary>
    private void PutBackTakenAway()
    {
        if (LetGo() is not { } item)
            return;

        PutBack(item);
        if (_dragAndMergeTutorialIndex == 1)
            ShowWayToMerge();
        else
            ShowWayToField();
    }

    private void PutBack(DraggableItem item)
    {
        item.Position = _startDraggableItemPosition;
        Inventory.AddItem(item, isNewItem: false, tryToMerge: false);
    }

    private void ShowWayToMerge() => AnimateFinger(Inventory.GetInventoryPositionByIndex(1));

    private void ShowWayToField() => AnimateFinger(Inventory.Items[0] is Gun
        ? Field.GunsFieldExtension.GetCellPositionByIndex(Placement.X)
        : Field.GetCellPositionByCoordinates(Placement));

    /// <summary>The way is kept in the world, so that it stays true when the window changes its size.</summary>
    private void AnimateFinger(Vector2 end)
    {
        var start = Inventory.GetInventoryPositionByIndex(0);
        StopFinger();
        _fingerCustomAnimation = new Sequence()
            .AppendCallback(() => MoveFinger(start))
            .Append(_fingerTargetObject.TweenAlpha(1, _fingerFadeDuration))
            .Append(Tween.Value(() => start, MoveFinger, end, _fingerMoveDuration, Vector2.Lerp))
            .Append(_fingerTargetObject.TweenAlpha(0, _fingerFadeDuration))
            .Looping(Tween.Forever)
            .BoundTo(this);
    }

    private void MoveFinger(Vector2 worldPoint) =>
        _fingerTargetObject.Transform.Position = _camera.WorldToScreenPoint(worldPoint.WithZ()).XY.WithZ();

    private void StopFinger()
    {
        _fingerCustomAnimation.SafeKill();
        _fingerTargetObject.Alpha = 0;
    }
}
