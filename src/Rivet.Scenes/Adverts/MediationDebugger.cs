/*
 * Shows one row per advert unit in a scrolling list. Show keeps a reference to the caller's list,
 * and each late frame adds rows for units that have none yet, then rewrites every state's text and
 * colour. Rows are matched to units by index alone and outlive closing.
 */
using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Adverts;

/// <summary>Lists the mediation's units, and follows their states while it is open.</summary>
internal sealed class MediationDebugger : Component
{
    /// <summary>
    /// Entry i belongs to unit i, so the two lists must keep the same order.
    /// </summary>
    private readonly List<Text> _states = [];
    private readonly ScrollView _list = ScrollArea(14).Stretched(50, 60, 50, 120);
    private readonly Text _none = Ink("No unit has been asked for yet.");
    private IReadOnlyList<AdvertUnit> _units = [];

    public static MediationDebugger Create()
    {
        var view = new MediationDebugger();
        var frame = Frame(960, 1120, view._list, view._none, Ribbon("Mediation", Theme.Blue), CloseButton(() => view.Hidden()));
        return Overlay(SortingOrders.Splash - 1, Backdrop(), frame).Named("Mediation debugger").Owner.Add(view);
    }

    public void Show(IReadOnlyList<AdvertUnit> units)
    {
        // Rows from an earlier showing are not rebuilt, so a list passed later must begin with the
        // same units.
        _units = units;
        Owner.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        _none.Enabled = _units.Count == 0;
        for (var i = 0; i < _units.Count; i++)
        {
            // The mediation only ever adds to its list.
            if (i == _states.Count)
            {
                // Appends exactly one label to the states, so index i is valid just below.
                AddRow(_units[i]);
            }

            (_states[i].Value, _states[i].Color) = _units[i].State switch
            {
                AdvertUnitState.Loading => ("Loading", Palette.AdvertTop),
                AdvertUnitState.Ready => ("Ready", Palette.GoTop),
                AdvertUnitState.Showing => ("Showing", Palette.SkyTop),
                AdvertUnitState.Failed => ("Failed", Palette.Close),
                _ => ("Idle", Color.White),
            };
        }
    }

    private void AddRow(AdvertUnit unit)
    {
        var title = unit.Format switch
        {
            AdvertFormat.AppOpen => "App open",
            AdvertFormat.MediumRectangle => "Medium rectangle",
            var format => format.ToString(),
        };
        var id = Ink(unit.Id, TextSize.Small).Tinted(Palette.Ink with { A = 0.7f });
        id.IsRich = false;
        // Must precede building the row, which takes its state label from the list's end.
        _states.Add(Label("", 40).Stretched());
        _list.With(Card(850, 168).With(
            Ink(title, 48).Aligned(TextAlignment.Left).Wide(520).At(-130, 36),
            id.Aligned(TextAlignment.Left).Wide(780).At(0, -30),
            Pill(230, 64).At(280, 36).With(_states[^1])));
    }
}
