using Tarnhold.Economy.Currencies;

namespace Tarnhold.Economy.Adverts;

public static partial class AdsManager
{
    /// <summary>Follows the network's reports. Those that come while no request is open are ignored.</summary>
    private sealed class State
    {
        public Action? HasAdsValueChanged;
        public Action? RewardNotAvailable;
        public Action<AdRewardType>? RewardShowed;
        public Action<AdRewardType>? RewardDisplayed;
        public Action? InterstitialShowed;
        public bool? AdsDisabled;
        public Currency? Skipits;
        public float LastRewardTime = float.NegativeInfinity;

        private readonly IAdvertNetwork _network;
        private RewardInstructions? _request;

        public State(IAdvertNetwork network)
        {
            _network = network;
            network.RewardedDisplayed += OnDisplayed;
            network.RewardReceived += OnRewardReceived;
            network.RewardedHidden += () => EndRequest()?.OnCancel?.Invoke();
            network.RewardedLoadFailed += OnFailed;
            network.RewardedDisplayFailed += OnFailed;
            network.InterstitialHidden += () => InterstitialShowed?.Invoke();
        }

        public void ShowReward(RewardInstructions request)
        {
            // Replacing an open request would leave its caller waiting for good.
            if (_request is not null || !_network.IsRewardedReady)
            {
                Refuse(request);
                return;
            }

            // The game stops first: a network that fails within the call must find it stopped, to start it again.
            _request = request;
            Time.Scale = 0;
            try
            {
                _network.ShowRewarded(request.RewardType);
            }
            catch (Exception fault)
            {
                // Left open, the request would refuse every later advert of the run, with the game stopped.
                Log.Exception(fault);
                OnFailed();
            }
        }

        public void Grant(RewardInstructions request, AdRewardType placement)
        {
            request.OnSuccess?.Invoke();
            RewardShowed?.Invoke(placement);
        }

        private void Refuse(RewardInstructions request)
        {
            RewardNotAvailable?.Invoke();
            request.OnNotAvailable?.Invoke();
        }

        private void OnDisplayed()
        {
            if (_request is not null)
                RewardDisplayed?.Invoke(_request.RewardType);
        }

        private void OnRewardReceived(AdRewardType placement)
        {
            if (EndRequest() is not { } request)
                return;

            LastRewardTime = Time.RealSinceStart;
            Grant(request, placement);
            Log.Info($"<color=#FF00FF> AdReceivedRewardEvent: {request.RewardType} </color>");
        }

        private void OnFailed()
        {
            if (EndRequest() is { } request)
                Refuse(request);
        }

        /// <summary>Comes before the caller's callback, so that no failure there can leave the game stopped.</summary>
        private RewardInstructions? EndRequest()
        {
            var request = _request;
            _request = null;
            if (request is not null)
                Time.Scale = 1;
            return request;
        }
    }
}
