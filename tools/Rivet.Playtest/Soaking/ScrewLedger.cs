/*
 * Checks that no screw of a level is lost or held in two places. Check rebuilds the places from
 * the model, the waiting holes, the hidden screws and the boxes, with Enter throwing a Violation
 * on a clash, and then looks for screws that turned up nowhere. Only _isPacked carries over
 * between calls, so one ledger has to follow its level from check to check.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Playtest.Soaking;

/// <summary>Accounts for each screw of a level: in the model, in a hole, set aside, or gone with a full box.</summary>
internal sealed class ScrewLedger(Level level, BoxController tray)
{
    private readonly Dictionary<Screw, int> _numbers = level.screws.Index().ToDictionary(each => each.Item, each => each.Index);
    private readonly string?[] _places = new string?[level.TotalScrewCount];
    /// <summary>
    /// Set while a screw's box is moving out, and never cleared, since Enter throws if the screw
    /// then turns up outside a leaving box. It excuses the screw from having a place once the box
    /// is gone.
    /// </summary>
    private readonly bool[] _isPacked = new bool[level.TotalScrewCount];

    public Level Level => level;

    public void Check()
    {
        Array.Clear(_places);
        foreach (var screw in level.screws)
        {
            // The level hears a frame late that a screw has taken off.
            if (screw.State != BoxState.MovingIn)
            {
                Enter(screw, "in the model");
            }
        }

        foreach (var slot in tray.waitingSlots)
        {
            Enter(slot.Screw, "in a waiting hole");
        }

        foreach (var screw in tray.hidingScrews)
        {
            Enter(screw, "set aside");
        }

        foreach (var box in tray.boxes)
        {
            foreach (var slot in box.screwSlots)
            {
                Enter(slot.Screw, "in a box", isLeaving: box.State == BoxState.MovingOut);
            }
        }

        for (var number = 0; number < _places.Length; number++)
        {
            if (_places[number] is null && !_isPacked[number])
            {
                throw new Violation($"Screw {number} is nowhere.");
            }
        }
    }

    private void Enter(Screw? screw, string place, bool isLeaving = false)
    {
        if (screw is null)
        {
            return;
        }

        if (!_numbers.TryGetValue(screw, out var number))
        {
            throw new Violation($"A screw of another level is {place}.");
        }

        // If screw 4 was entered for the model and is then met in a waiting hole, _places[4] still
        // says "in the model", and the message names both places.
        var other = screw.IsDestroyed || !screw.Owner.IsActive ? "out of the scene"
            : _isPacked[number] && !isLeaving ? "gone with a box"
            : _places[number];
        if (other is not null)
        {
            throw new Violation($"Screw {number} is both {other} and {place}.");
        }

        (_places[number], _isPacked[number]) = (place, isLeaving);
    }
}
