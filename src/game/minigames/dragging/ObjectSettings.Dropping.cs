/*
 * Settles where a dragged item ends up. PointerUp offers it to every panel that accepts it; DropOn
 * places it, frees its old seat, moves an occupant aside if need be and registers it. With no
 * taker it goes back to CurrentPos and the failure event is raised.
 */
namespace Vesk.Game;

public sealed partial class ObjectSettings
{
    /// <summary>Lets it go: onto whichever panels it is over, or else back to where it was picked up.</summary>
    public void PointerUp()
    {
        PDown = false;
        MoveUnder(thisParent);
        var isAccepted = false;
        // The filter runs lazily, so each panel is tested only after the drop on the one before,
        // which may have changed Place or the seat.
        foreach (var panel in DDM.AllPanels.Where(Accepts))
        {
            isAccepted = true;
            DropOn(panel);
        }
        if (isAccepted)
            return;
        GoTo(CurrentPos, ReturnSmoothly ? ReturnSpeed : null);
        Node.LocalScale = FirstScale;
        OnDragDropFailed.Invoke();
    }

    /// <summary>Notes that it lies on a panel from the start.</summary>
    public void StartOn(PanelSettings panel)
    {
        Dropped = true;
        FitScale();
        panel.Add(this, save: false);
    }

    bool Accepts(PanelSettings panel) =>
        panel.Contains(Place) && (!FilterPanels || AllowedPanels.Contains(panel.Id)) && panel.HasRoomFor(this);

    void FitScale() => Node.LocalScale = Dropped && ScaleOnDropped ? DropScale : FirstScale;

    void DropOn(PanelSettings panel)
    {
        Dropped |= !ReturnObject;
        FitScale();
        GoTo(RestingPlaceOn(panel));

        // Seat is read before Add gives the item a new one. Displace comes before Add too, while
        // Occupant is still the other item.
        var vacated = Seat;
        vacated?.Remove(this);
        if (vacated != panel && panel is { ObjectReplacement: PanelSettings.ObjectReplace.Allowed, Occupant: { } occupant })
            Displace(occupant, vacated);
        panel.Add(this);

        panel.SetupPanelEvents();
        OnDroppedSuccessfully.Invoke();
    }

    Vector2 RestingPlaceOn(PanelSettings panel) => panel.ObjectPosition switch
    {
        PanelSettings.ObjectPosStates.PanelPosition => panel.Place,
        _ when ReturnObject => CurrentPos,
        PanelSettings.ObjectPosStates.UseObjectSettings when !StayDroppedPos => panel.Place,
        _ => Place,
    };

    /// <summary>
    /// The two trade places if this item left a panel and SwitchObjects is on or either began on a
    /// panel; otherwise an occupant that was dropped goes home.
    /// </summary>
    void Displace(ObjectSettings occupant, PanelSettings? vacated)
    {
        if (vacated != null && (SwitchObjects || DefaultPanel || occupant.DefaultPanel))
        {
            vacated.Add(occupant);
            occupant.Node.BringToFront();
            occupant.GoTo(CurrentPos, MoveSmoothly ? MovementSpeed : null);
        }
        else if (occupant.Dropped)
        {
            occupant.GoHome(ReplaceSmoothly ? ReplacementSpeed : null);
        }
    }
}
