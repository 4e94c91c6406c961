/*
 * Keeps the spawned pets in step with the run's temporary equipment. An added piece spawns one
 * pet, while a merge dismisses that kind and spawns it anew from the source's list. Both kinds go
 * through SpawnPet, which creates the pet beside the hero in the scene tree and makes it follow
 * him. The two lists hold the living pets, so that dismissal can reach them.
 */
namespace Fletchway;

// One dog or dragon for each piece that the run's equipment holds.
public partial class Player
{
    private readonly List<DogItem> listDogItem = [];
    private readonly List<DragonItem> listDragonItem = [];

    [Authored] private PlayerSpawnDragon spawnDragon = null!;
    [Authored] private PlayerSpawnDog spawnDog = null!;

    private bool isDragonRight;
    private bool isSpawnedDragon;

    public void ClearDragon(DragonItem item) => item.Clear();

    public void ClearDog(DogItem item) => item.Clear();

    private void InitializePets()
    {
        equipmentSource.DragonSource.ActionAddEquimentTemp += OnSpawnDragon;
        equipmentSource.DragonSource.ActionMergeEquimentTemp += OnMegerDragon;
        equipmentSource.DogSource.ActionAddEquimentTemp += OnSpawnDog;
        equipmentSource.DogSource.ActionMergeEquimentTemp += OnMegerDog;
        // Initialized after the subscriptions, so that pieces it announces while starting are not
        // missed.
        equipmentSource.Initialize();
    }

    private void ClearPets()
    {
        equipmentSource.Clear();
        DismissDragons();
        DismissDogs();
    }

    private void OnSpawnDragon(PlayerItemEquiment? piece)
    {
        if (piece is not null)
        {
            // The first dragon's side is random and the later ones alternate, for example right,
            // left, right. The flags outlive a merge, so the alternation carries on.
            isDragonRight = isSpawnedDragon ? !isDragonRight : Common.CoinToss();
            isSpawnedDragon = true;
            spawnDragon.SetDirection(isDragonRight);
            listDragonItem.Add((DragonItem)SpawnPet(spawnDragon, dataSource.DragonSource, piece));
        }
    }

    private void OnSpawnDog(PlayerItemEquiment? piece)
    {
        if (piece is not null)
        {
            var dog = (DogItem)SpawnPet(spawnDog, dataSource.DogSource, piece);
            // Without a current enemy the dog gets a null target.
            dog.SetTarget(enemy?.SceneObject);
            listDogItem.Add(dog);
        }
    }

    private void OnMegerDragon()
    {
        // Merging replaces pieces, so the old pets go before the list is spawned again; otherwise
        // they would stand beside the new ones.
        DismissDragons();
        equipmentSource.DragonSource.ListItemTemp.ForEach(OnSpawnDragon);
    }

    private void OnMegerDog()
    {
        DismissDogs();
        equipmentSource.DogSource.ListItemTemp.ForEach(OnSpawnDog);
    }

    private PlayerItem SpawnPet(PlayerSpawnItem spawner, PlayerItemDataSource source, PlayerItemEquiment piece)
    {
        // The look and stats come from the pair of type and rarity, so two pieces that match in
        // both share the same data.
        var petData = source.GetData(piece.type, piece.source.type);
        var pet = spawner.Create(petData, Transform.Parent);
        pet.Initialize(petData);
        pet.SetPoolParent(Transform.Parent);
        pet.SetFollower(SceneObject);
        return pet;
    }

    private void DismissDragons()
    {
        spawnDragon.Clear();
        listDragonItem.ForEach(ClearDragon);
        // Emptied after the clearing, so that a later dismissal does not clear the same pets
        // again.
        listDragonItem.Clear();
    }

    private void DismissDogs()
    {
        spawnDog.Clear();
        listDogItem.ForEach(ClearDog);
        listDogItem.Clear();
    }
}
