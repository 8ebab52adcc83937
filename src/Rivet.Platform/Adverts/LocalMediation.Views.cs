/*
 * Tracks where each banner or medium rectangle stands, its background and whether it is wanted,
 * and draws it through View. The move, show, hide and background calls all go through Change,
 * which stores the new placing, works out whether the unit is showing and redraws if needed.
 * CreateView marks the unit ready and then uses the same path.
 */
namespace Rivet.Platform.Adverts;

// The banner and the medium rectangle. What is asked of one before it is created takes effect when it is.
public sealed partial class LocalMediation
{
    /// <summary>
    /// AdvertUnit is compared by reference, so a placing is found again only through the same unit
    /// object.
    /// </summary>
    private readonly Dictionary<AdvertUnit, Placing> _placings = [];

    public void CreateView(AdvertFormat format, string unitId, AdvertPosition position)
    {
        var unit = UnitOf(format, unitId);
        unit.Supply = AdvertUnitState.Ready;
        NotifyNextFrame(AdvertNotice.Loaded, unit);
        // Comes after Supply is set, because Change shows only a ready unit. If ShowView was
        // called earlier, the wish is already stored and this call puts the view on the screen.
        MoveView(format, unitId, position);
    }

    public void SetViewBackground(AdvertFormat format, string unitId, Color color) =>
        Change(format, unitId, placing => placing with { Background = color });

    /// <summary>The local adverts never go stale, so there is nothing to refresh.</summary>
    public void StartAutoRefresh(AdvertFormat format, string unitId) { }

    public void MoveView(AdvertFormat format, string unitId, AdvertPosition position) =>
        Change(format, unitId, placing => placing with { Position = position });

    public void ShowView(AdvertFormat format, string unitId) =>
        Change(format, unitId, placing => placing with { IsWanted = true });

    public void HideView(AdvertFormat format, string unitId) =>
        Change(format, unitId, placing => placing with { IsWanted = false });

    private void Change(AdvertFormat format, string unitId, Func<Placing, Placing> change)
    {
        var unit = UnitOf(format, unitId);
        // A unit without a placing starts from the default: top left and not wanted.
        var before = _placings.GetValueOrDefault(unit);
        var placing = _placings[unit] = change(before);
        var wasShowing = unit.IsShowing;
        unit.IsShowing = placing.IsWanted && unit.Supply == AdvertUnitState.Ready;

        // Draws on appearing, on disappearing and on a real change while showing. Moving a hidden
        // view is only stored, and repeating the same position draws nothing.
        if (unit.IsShowing != wasShowing || (unit.IsShowing && placing != before))
        {
            Draw(unit, placing);
        }

        // Paid once per appearance: moving or recolouring a showing view earns nothing, but hiding
        // and showing it again does.
        if (unit.IsShowing && !wasShowing)
        {
            NotifyNextFrame(AdvertNotice.RevenuePaid, unit);
        }
    }

    private void Draw(AdvertUnit unit, Placing placing)
    {
        // Reads IsShowing, so Change must update it first. Without a View nothing is drawn, yet
        // states and notices go on.
        switch (unit.Format, unit.IsShowing)
        {
            case (AdvertFormat.Banner, true):
                View?.ShowBanner(placing.Position, placing.Background);
                break;
            case (AdvertFormat.Banner, false):
                View?.HideBanner();
                break;
            case (AdvertFormat.MediumRectangle, true):
                View?.ShowRectangle(placing.Position);
                break;
            case (AdvertFormat.MediumRectangle, false):
                View?.HideRectangle();
                break;
        }
    }

    /// <summary>
    /// Waits a frame so that the caller is not called back from within its own call.
    /// </summary>
    private void NotifyNextFrame(AdvertNotice notice, AdvertUnit unit) => Delay.NextFrame.Then(() => Notify(notice, unit));

    private readonly record struct Placing(AdvertPosition Position, Color Background, bool IsWanted);
}
