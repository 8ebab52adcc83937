using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Scenes.Levels.Blueprints;
using Rivet.Scenes.Levels.Icons;
using Rivet.Scenes.Levels.Reading;

namespace Rivet.Scenes.Levels;

/// <summary>One level's text. Its header is read at once; its model is worked out when first needed, and then kept.</summary>
public sealed class LevelFile
{
    private readonly Func<LevelBlueprint> _read;
    private Lazy<LevelBlueprint> _blueprint;

    public LevelFile(string fileName, string text)
    {
        // The header's faults are told with the rest, so that one bad file stops only its own level.
        var header = new LevelHeader(text, new Faults(fileName));
        (FileName, Name, Type, Difficulty) = (fileName, header.Name ?? fileName, header.Type, header.Difficulty);
        Icon = LevelIcon.Of(fileName, text, header.Turn);
        _read = () => LevelBlueprint.Read(fileName, text);
        _blueprint = new Lazy<LevelBlueprint>(_read);
    }

    public string FileName { get; }
    public string Name { get; }
    public LevelType Type { get; }
    public Difficulty Difficulty { get; }
    public Sprite Icon { get; }
    public bool IsPrepared => _blueprint.IsValueCreated;

    /// <exception cref="InvalidDataException">The level is faulty.</exception>
    public LevelBlueprint Blueprint => _blueprint.Value;

    /// <summary>Lets go of the blueprint. It is worked out again if anyone still asks for it.</summary>
    public void Release() => _blueprint = new Lazy<LevelBlueprint>(_read);

    /// <summary>Works out the blueprint on another thread. A fault is kept for whoever asks for it later.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
        {
            _ = Task.Run(() => Blueprint).ContinueWith(task => task.Exception, TaskScheduler.Default);
        }
    }
}
