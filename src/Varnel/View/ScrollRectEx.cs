/*
 * Chooses at the start of a drag who receives it and keeps the choice in routeToParent, so that
 * the moves and the end reach the same receiver as the beginning.
 */
namespace Varnel;

/// <summary>A scroll view inside others: a drag along an axis that it does not scroll on goes to those around it.</summary>
public sealed class ScrollRectEx : ScrollView
{
    bool routeToParent;

    public override void OnInitializePotentialDrag(DragEvent drag)
    {
        // The direction is not known yet, so the ancestors and this view both prepare.
        HandToAncestors(drag, static (handler, e) => handler.OnInitializePotentialDrag(e));
        base.OnInitializePotentialDrag(drag);
    }

    public override void OnBeginDrag(DragEvent drag)
    {
        var way = Vector2.Abs(drag.Delta);
        // With only vertical scrolling, a delta of (5, 2) goes to the ancestors, while (2, 5) and
        // the tie (3, 3) stay here.
        routeToParent = !Horizontal && way.X > way.Y || !Vertical && way.X < way.Y;
        if (routeToParent) HandToAncestors(drag, static (handler, e) => handler.OnBeginDrag(e));
        else base.OnBeginDrag(drag);
    }

    public override void OnDrag(DragEvent drag)
    {
        if (routeToParent) HandToAncestors(drag, static (handler, e) => handler.OnDrag(e));
        else base.OnDrag(drag);
    }

    public override void OnEndDrag(DragEvent drag)
    {
        if (routeToParent) HandToAncestors(drag, static (handler, e) => handler.OnEndDrag(e));
        else base.OnEndDrag(drag);
        routeToParent = false;
    }

    void HandToAncestors(DragEvent drag, Action<IDragHandler, DragEvent> deliver)
    {
        // The walk does not end at the first handler: those further up get the drag too.
        for (var ancestor = Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            foreach (var component in ancestor.SceneObject.Components)
            {
                if (component is IDragHandler handler) deliver(handler, drag);
            }
        }
    }
}
