/*
 * Moves its own transform by one step for each page, from the position it had at creation.
 * NextPage, PreviousPage and their buttons start a slide over several frames, while SetPage moves
 * at once; neither does anything while a slide runs. CurrentPage names the goal, so it changes
 * when a slide begins.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>Slides its children past, one page each. Presses during a slide are ignored, so none is skipped.</summary>
public sealed class Paging : Component
{
    [Serialized] private Vector3 _moveStep;
    /// <summary>
    /// Pages per second, so 2 takes half a second. It must be above zero, or a slide never ends and
    /// paging stays blocked.
    /// </summary>
    [Serialized] private float _speed = 1;
    [Serialized] private Button _nextButton = null!;
    [Serialized] private Button _previousButton = null!;

    private Vector3 _startingPosition;
    private int _totalPages;
    private Routine? _slide;

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    private bool IsMoving => _slide is { IsRunning: true };

    private Vector3 PagePosition => _startingPosition + _moveStep * CurrentPage;

    public void NextPage() => SlideTo(Math.Min(CurrentPage + 1, _totalPages));

    public void PreviousPage() => SlideTo(Math.Max(CurrentPage - 1, 0));

    /// <summary>Jumps there without raising <see cref="PageChanged"/>.</summary>
    public void SetPage(int index)
    {
        if (IsMoving)
            return;

        CurrentPage = Math.Clamp(index, 0, _totalPages);
        Transform.LocalPosition = PagePosition;
        RefreshButtons();
    }

    protected override void WhenCreated()
    {
        _startingPosition = Transform.LocalPosition;
        // The index of the last page, not the number of pages: four children give 3, none gives 0.
        // Children added later are not counted.
        _totalPages = Math.Max(0, Transform.Children.Count - 1);
        _nextButton.OnClick.AddListener(NextPage);
        _previousButton.OnClick.AddListener(PreviousPage);
    }

    private void SlideTo(int page)
    {
        // At either end the limited page equals the current one, so no slide starts and no event
        // is raised.
        if (IsMoving || page == CurrentPage)
            return;

        CurrentPage = page;
        _slide = StartRoutine(Slide(Transform.LocalPosition));
        PageChanged?.Invoke(page);
        RefreshButtons();
    }

    private IEnumerator<Wait> Slide(Vector3 from)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += _speed * Time.Delta;
            // The clamp lands the last frame exactly on the page, even when progress passes 1.
            Transform.LocalPosition = Vector3.LerpClamped(from, PagePosition, progress);
            yield return Wait.NextFrame;
        }
    }

    private void RefreshButtons()
    {
        _nextButton.SceneObject.SetActive(CurrentPage < _totalPages);
        _previousButton.SceneObject.SetActive(CurrentPage > 0);
    }
}
