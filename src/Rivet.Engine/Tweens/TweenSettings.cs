namespace Rivet.Engine.Tweens;

/// <summary>What motions and sequences alike can be told, in a chain. A callback replaces an earlier one of its kind.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Seconds before the tween starts. They pass once, however often it loops.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>How often the tween plays, or <see cref="Tween.Endless"/>.</summary>
        public T SetLoops(int count)
        {
            tween.Loops = count == 0 ? 1 : count;
            return tween;
        }

        /// <summary>Lets the tween ignore the time scale. Inside a sequence, the sequence's setting holds.</summary>
        public T SetUnscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Tags the tween for <see cref="Tweening.KillById"/>. Ids are compared by value.</summary>
        public T SetId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ties the tween to an object: it ends quietly with it, and is among the tweens killed on it.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs after the delay, before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs after the last loop, when the tween is no longer active.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T Play()
        {
            tween.IsPaused = false;
            return tween;
        }
    }
}
