namespace PlumTide.PetRoom;

/// <summary>One of a pair of pets above its name, copied from an icon of the list.</summary>
public sealed class PetPortrait : Component
{
    private Label nameLabel = null!;

    public CatManager Pet { get; private set; } = null!;

    public void Show(CatIcon icon)
    {
        Pet.scale = icon.catManager.Scale;
        Pet.ChangeAtlas(icon.catManager.catNo, icon.catManager.identityNo);
        Pet.Object.Y = -Pet.GetScaleGap();
        nameLabel.Text = icon.nameLabel.Text;
        Object.SetActive(true);
    }

    protected override void Compose()
    {
        Object.Add(CatManager.PetActor().Keep(out CatManager pet), PlayerText(16, 124).At(0, -70).Keep(out nameLabel));
        (Pet, pet.iconFlag, pet.moveIconFlag) = (pet, true, true);
    }

    // The two face each other, and the name follows a pet that walks.
    protected override void OnLateUpdate()
    {
        Pet.SetDirection(Object.ScenePosition.X < 0);
        nameLabel.Object.X = Pet.Object.X;
    }
}
