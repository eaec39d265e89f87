/*
 * Lets the player choose stars and then confirm, or put the question off. Pressing a star swaps
 * the Later button for Done; Done saves the rated flag, shows the thanks for a set time and then
 * closes, while Later closes at once and leaves the flag alone.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Review;

/// <summary>Asks for one to five stars. Only a pleased player is sent on to the review service.</summary>
public sealed class IARPopup : Popup
{
    private const int IndifferentRating = 3;

    [Serialized] private Button _laterButton = null!;
    [Serialized] private Button _doneButton = null!;
    [Serialized] private StarsReview _starsReview = null!;
    [Serialized] private SceneObject _thanksText = null!;
    [Serialized] private float _delayBeforeClose;

    protected override void OnAwake()
    {
        _laterButton.OnClick.AddListener(Later);
        _doneButton.OnClick.AddListener(Done);
        _starsReview.OnReviewed += OnReviewed;
    }

    /// <summary>
    /// HideButtons may have removed this handler already; removing it a second time does nothing.
    /// </summary>
    protected override void WhenDestroyed() => _starsReview.OnReviewed -= OnReviewed;

    private void OnReviewed(int index)
    {
        _laterButton.SceneObject.SetActive(false);
        _doneButton.SceneObject.SetActive(true);
    }

    private void Later()
    {
        HideButtons();
        Close();
    }

    private void Done()
    {
        HideButtons();
        // Saved whatever the number of stars, so IARHandler stops asking after a low rating too.
        IARManager.HasRateGame = true;
        StartRoutine(Thank());
    }

    /// <summary>For good: a star pressed during the thanks must not bring Done back.</summary>
    private void HideButtons()
    {
        _starsReview.OnReviewed -= OnReviewed;
        _laterButton.SceneObject.SetActive(false);
        _doneButton.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> Thank()
    {
        _thanksText.SetActive(true);
        yield return Wait.Seconds(_delayBeforeClose);
        // With the limit at 3, ratings of 4 and 5 start the review, and 1 to 3 end with the
        // thanks.
        if (_starsReview.Rating > IndifferentRating)
            Log.Guard(IARManager.ShowReview, this);

        Close();
    }
}
