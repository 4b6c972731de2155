using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Menus;

/// <summary>
/// A vertical scroll view that holds only the items around what is shown: after every frame it asks a factory for
/// the items just beyond the shown ones and parks those that scrolled far out, moving the content on every add or
/// removal at the top so that nothing on screen jumps, and carrying a running drag across such a move.
/// </summary>
public class PooledScrollRect : ScrollRect
{
    public enum ChildPosition { First = 0, Last = 1 }

    public sealed class VirtualListItem(GameObject gameObject, int index)
    {
        public GameObject gameObject = gameObject;
        public int index = index;
    }

    /// <summary>Fills <paramref name="pooledObject"/> (or makes a new item when none) for the index; null past the list's ends.</summary>
    public delegate GameObject CreateItemCallbackDelegate(int index, GameObject pooledObject);

    public CreateItemCallbackDelegate CreateItemCallback;
    public bool isDragging;
    public PointerEventData lastBeginDragEventData;
    public RectTransform contentRectTransform;
    public Stack<GameObject> pool = new();
    public GameObject FirstGo;
    public LinkedList<VirtualListItem> virtualItems = new();
    public int maxIndex = -1;

    protected override void Start()
    {
        base.Start();
        StopMovement();
        contentRectTransform = Content;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (CreateItemCallback == null || Content == null || contentRectTransform == null) return;
        bool wasDragging = isDragging;
        // Each loop also stops when an add made nothing, so a factory that has no item for the index asked
        // cannot hold the pass.
        while (CanAddChildAt(ChildPosition.Last) && Added(ChildPosition.Last)) { }
        while (CanAddChildAt(ChildPosition.First) && Added(ChildPosition.First)) { }
        while (CanRemoveChildAt(ChildPosition.First)) RemoveChild(ChildPosition.First);
        while (CanRemoveChildAt(ChildPosition.Last)) RemoveChild(ChildPosition.Last);
        if (wasDragging && !isDragging)
        {
            lastBeginDragEventData.Position = Input.PointerPosition;
            Rebuild();
            OnBeginDrag(lastBeginDragEventData);
        }
    }

    bool Added(ChildPosition position)
    {
        int before = virtualItems.Count;
        AddChild(position);
        return virtualItems.Count != before;
    }

    public override void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsActiveAndEnabled) return;
        lastBeginDragEventData = e;
        isDragging = true;
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        isDragging = false;
        base.OnEndDrag(e);
    }

    /// <summary>
    /// The index the list would show next at that end. With nothing shown it is the reached chapter, kept inside
    /// the list once its end is known (every chapter finished puts the saved chapter one past the last).
    /// </summary>
    public int GetNextIndex(ChildPosition position)
    {
        if (virtualItems.Count == 0)
        {
            int first = Math.Max(0, Prefs.GetInt("chapter"));
            return maxIndex >= 0 ? Math.Min(first, maxIndex - 1) : first;
        }
        return position == ChildPosition.Last ? virtualItems.Last.Value.index + 1 : virtualItems.First.Value.index - 1;
    }

    public bool CanAddChildAt(ChildPosition position)
    {
        int next = GetNextIndex(position);
        if (position == ChildPosition.Last)
        {
            if (maxIndex != -1 && next >= maxIndex) return false;
            return next >= 0 && contentRectTransform.OffsetMin.Y > -300;
        }
        return next >= 0 && contentRectTransform.OffsetMax.Y < 0;
    }

    public void AddChild(ChildPosition position)
    {
        int index = GetNextIndex(position);
        var pooled = Offer(index);
        var item = CreateItemCallback(index, pooled);
        if (item == null)
        {
            GiveBack(pooled);
            // With nothing shown, a second miss in a row means the saved chapter lies further past the end than
            // one: find the end in one search rather than one index a frame.
            maxIndex = virtualItems.Count == 0 && maxIndex == index + 1 ? EndAtOrBelow(index) : index;
            return;
        }

        item.SetActive(true);
        item.Transform.SetParent(Content, true);
        if (position == ChildPosition.Last)
        {
            item.Transform.SetAsLastSibling();
            Canvas.ForceUpdateCanvases();
            virtualItems.AddLast(new VirtualListItem(item, index));
            return;
        }
        item.Transform.SetAsFirstSibling();
        Canvas.ForceUpdateCanvases();
        if (virtualItems.Count > 0)
        {
            float a = virtualItems.First.Value.gameObject.Transform.OffsetMax.Y;
            var p = contentRectTransform.AnchoredPosition;
            SetContentAnchoredPos(p.X, p.Y - a);
        }
        virtualItems.AddFirst(new VirtualListItem(item, index));
    }

    public bool CanRemoveChildAt(ChildPosition position)
    {
        if (virtualItems.Count < 3) return false;
        if (position == ChildPosition.Last)
        {
            if (VerticalNormalizedPosition >= 1) return false;
            var last = virtualItems.Last;
            float gap = last.Value.gameObject.Transform.OffsetMin.Y - last.Previous.Value.gameObject.Transform.OffsetMin.Y;
            return contentRectTransform.OffsetMin.Y < gap - 300;
        }
        if (VerticalNormalizedPosition <= 0) return false;
        return virtualItems.First.Next.Value.gameObject.Transform.OffsetMax.Y > -contentRectTransform.OffsetMax.Y;
    }

    public void RemoveChild(ChildPosition position)
    {
        var node = position == ChildPosition.Last ? virtualItems.Last : virtualItems.First;
        var (go, index) = (node.Value.gameObject, node.Value.index);
        float a = virtualItems.First.Next.Value.gameObject.Transform.OffsetMax.Y;
        if (position == ChildPosition.First)
        {
            var p = contentRectTransform.AnchoredPosition;
            SetContentAnchoredPos(p.X, p.Y + a);
        }
        Park(go, index);
        virtualItems.Remove(node);
        Canvas.ForceUpdateCanvases();
    }

    /// <summary>The parked object offered to the factory for an index: index 0's own, none for index 1, else any.</summary>
    GameObject Offer(int index)
    {
        if (index == 0)
        {
            var first = FirstGo;
            FirstGo = null;
            return first;
        }
        return index >= 2 && pool.Count > 0 ? pool.Pop() : null;
    }

    /// <summary>An offered object the factory did not use goes back to the pool.</summary>
    void GiveBack(GameObject pooled)
    {
        if (pooled == null) return;
        pool.Push(pooled);
        pooled.SetActive(false);
    }

    void Park(GameObject go, int index)
    {
        go.SetActive(false);
        if (index >= 1) pool.Push(go);
        else FirstGo = go;
    }

    /// <summary>
    /// The first index at or below <paramref name="miss"/> for which the factory has no item, found by halving:
    /// every item a probe makes is parked at once for the list to offer again.
    /// </summary>
    int EndAtOrBelow(int miss)
    {
        int made = -1, none = miss;
        while (none - made > 1)
        {
            int probe = made + (none - made) / 2;
            var pooled = Offer(probe);
            var item = CreateItemCallback(probe, pooled);
            if (item == null)
            {
                GiveBack(pooled);
                none = probe;
            }
            else
            {
                Park(item, probe);
                made = probe;
            }
        }
        return none;
    }

    /// <summary>Moves the content; a running drag is ended first, and the recycling pass restarts it under the pointer.</summary>
    public void SetContentAnchoredPos(float x, float y)
    {
        if (isDragging) OnEndDrag(new PointerEventData { Button = PointerButton.Left });
        SetContentAnchoredPosition(new Vector2(x, y));
    }
}
