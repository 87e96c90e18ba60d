/*
 * Answers requests for adverts with shows by one shared PetShow, and with one shared banner. An
 * Advert passes the end of its show on to its caller's callbacks. Compose creates both, so it has
 * to run before CreateBanner or the answer of a Load.
 */
namespace PlumTide.Shop;

/// <summary>The desktop's adverts: short shows by our own pets.</summary>
public sealed class HouseAdverts : StandIn, IAdverts
{
    private PetShow show = null!;
    private HouseBanner banner = null!;

    public void Load(AdvertRequest request, Action<IAdvert?, string> answer) =>
        Later(() => answer(request.Unit.Length > 0 ? new Advert(show, request) : null, "No advert unit is set."));

    public IBanner CreateBanner(string unit) => banner;

    protected override void Compose() =>
        Object.Add(
            Node(nameof(PetShow), show = new PetShow()),
            Layer("Banner", Layers.Blocker + 1).With(banner = new HouseBanner()).Hidden()
        );

    private sealed class Advert(PetShow show, AdvertRequest request) : IAdvert
    {
        private bool used;

        public bool CanShow => !used && !show.IsPlaying;
        public string ResponseInfo => request.Unit;

        public void Show(Action? rewarded = null, Action? closed = null)
        {
            // A call refused because another advert is playing leaves this one unused, and runs
            // neither callback.
            if (!CanShow)
                return;
            used = true;
            show.Play(
                request.Rewarded,
                watched =>
                {
                    if (watched)
                        rewarded?.Invoke();
                    closed?.Invoke();
                }
            );
        }
    }
}
