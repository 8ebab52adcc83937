using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>A row of dots that marks the current page, or every page reached so far.</summary>
public sealed class PageDotController : Component
{
    public readonly List<PageDot> dots = [];
    public Template<PageDot> dotTemplate = null!;
    public LayoutGroup layoutGroup = null!;

    private int curDotIndex = -1;
    private bool _offCurrentDot;

    /// <param name="offCurrentDot">A dot goes off again when another is set.</param>
    public void Initialize(int count, bool offCurrentDot)
    {
        _offCurrentDot = offCurrentDot;
        while (dots.Count < count)
        {
            dots.Add(dotTemplate.Instantiate(layoutGroup.Transform));
        }

        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].SetActive(i < count, hasConnector: i < count - 1);
            dots[i].SetOn(false);
        }
    }

    public void SetDot(int nextDot)
    {
        if (curDotIndex >= 0 && _offCurrentDot)
        {
            dots[curDotIndex].SetOn(false);
        }

        curDotIndex = nextDot;
        dots[curDotIndex].SetOn(true);
    }
}
