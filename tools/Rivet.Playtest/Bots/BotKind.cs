/*
 * Bot.Create picks the player by these, falling back to careless.
 */
namespace Rivet.Playtest.Bots;

public enum BotKind
{
    Patient,
    Careful,
    Careless,
}
