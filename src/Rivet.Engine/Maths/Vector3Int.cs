/*
 * Groups three whole numbers into a value compared by its contents.
 */
namespace Rivet.Engine;

public readonly record struct Vector3Int(int X, int Y, int Z);
