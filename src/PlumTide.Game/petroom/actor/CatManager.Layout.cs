namespace PlumTide.PetRoom;

// The three ways to put a pet in a layout. Each is 100 units square; scale the result to suit.
public partial class CatManager
{
    private const float BubbleX = 38,
        BubbleY = 62;
    private const float MedicineSeconds = 1.4f;

    /// <summary>A pet that plays one motion on the spot. Give it the cage for a long press to reach it.</summary>
    public static SceneObject PetIcon(int catNo = 1, CageManager? cage = null)
    {
        // A pet on a list's shelf or in a window has no walls: kept inside a box of no size, it would leave its shelf.
        var pet = new CatManager
        {
            iconFlag = true,
            nonWall = true,
            catNo = catNo,
            identityNo = 0,
            cageManager = cage,
        };
        var icon = Node("Pet icon", pet, pet.Figure());
        return cage is null ? icon : pet.MakeTouchable(icon);
    }

    /// <summary>A pet outside the room, with a heart for when it is pleased. It has no walls until it is given some.</summary>
    public static SceneObject PetActor(int catNo = 1)
    {
        var pet = new CatManager
        {
            catNo = catNo,
            identityNo = 0,
            nonWall = true,
        };
        return Node("Pet", pet, pet.Figure(pet.Heart()));
    }

    /// <summary>The pet that the room copies for each of its slots, in a layer of its own.</summary>
    public static SceneObject RoomPet(CageManager cage, TrainingLevelManager? training = null)
    {
        var pet = new CatManager
        {
            catNo = 1,
            identityNo = 0,
            cageManager = cage,
            trainingLevelManager = training,
        };
        pet.panel = new Panel();
        pet.hurdleAnimator = new AnimationPlayer { Enabled = false };
        var figure = pet.Figure(pet.Heart(), pet.Exclamation(), pet.WishBubble(), pet.Medicine());
        var root = Node("Cat", pet, Node("Jump", pet.hurdleAnimator, figure)).With(pet.panel);
        pet.medicineButton?.Object.OnBought(Call(pet, nameof(UseMedicine)));
        return pet.MakeTouchable(root);
    }

    private protected SceneObject MakeTouchable(SceneObject root) =>
        root.With(boxCollider = new Collider { Size = new(PetArt.Size), ShowsHand = true });

    private protected SceneObject Figure(params IEnumerable<SceneObject> marks)
    {
        catSprite = new Sprite { Size = new(PetArt.Size) };
        DrawFrame();
        return catScale = Node("Figure", Node("Frame", catSprite)).Add(marks);
    }

    private protected SceneObject Heart() => Node("Heart", heartSprite = new Sprite { Name = "pet_heart", Alpha = 0 });

    private protected SceneObject Exclamation()
    {
        exclamationSprite = new Sprite { Name = "pet_exclamation", Alpha = 0 };
        exclamationTweenPosition = new PositionTween
        {
            From = new(0, 44, 0),
            To = new(0, 66, 0),
            Duration = 0.35f,
            Ease = Ease.OutBack,
            Enabled = false,
        };
        return Node("Exclamation", exclamationSprite).With(exclamationTweenPosition);
    }

    private SceneObject WishBubble()
    {
        var bob = new ScaleTween
        {
            To = new(1.07f),
            Duration = 0.7f,
            Ease = Ease.InOutSine,
            Repeat = Repeat.PingPong,
        };
        fukidasiSprite = new Sprite { Name = "pet_bubble" };
        feelingSprite = new Sprite();
        return Node("Wish", fukidasiSprite, Node("Wished for", feelingSprite).At(1, 5))
            .With(bob)
            .At(BubbleX, BubbleY)
            .Hidden();
    }

    private SceneObject Medicine()
    {
        medicineSprite = new Sprite { Name = "pet_medicine" };
        medicineTween = new PositionTween
        {
            Duration = MedicineSeconds,
            Ease = Ease.OutBack,
            Enabled = false,
            Finished = EndMedicineAnime,
        };
        medicineParticle = new ParticleEffect
        {
            Sprites = ["pet_fx_sparkle", "pet_fx_clover"],
            Burst = 16,
            Lifetime = 0.9f,
            Drag = 2.5f,
            Speed = (90, 190),
            Spin = 120,
        };
        medicineButton = new BuyDiamondButton
        {
            itemType = BuyDiamondButton.ItemType.DiseaseMedicine,
            onClickFlag = false,
        };
        return Node("Medicine", medicineParticle, Node("Bottle", medicineSprite).With(medicineTween).Hidden())
            .With(medicineButton);
    }
}
