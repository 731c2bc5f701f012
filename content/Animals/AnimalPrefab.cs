/*
 * Turns a jointed figure from AnimalRig into an animal that walks, by adding navigation, a trigger
 * sphere, a voice and a behaviour component. Herd calls Build for the residents of each area and
 * once more for the alien, and places the result itself. DriverPrefab takes just Voice, so an
 * animal sounds the same at the wheel as on foot.
 */
using Haulworks.Game;
using static Haulworks.Game.HwAnimalType;

namespace Haulworks.Content;

/// <summary>An animal on foot.</summary>
public static class AnimalPrefab
{
    private const float WalkingSpeed = 6;
    private const float AlienSpeed = 20;

    /// <summary>With the margin on top, an animal starts its work within a hammer's reach of the point.</summary>
    private const float StopDistance = 0.6f;

    public static SceneObject Build(HwAnimalType type, HwPointType area, WalkableArea ground)
    {
        // The alien differs in four ways: an extra trigger component, a higher speed, a sphere of
        // radius 5, and HwAnimalAlien in place of HwAnimalBase.
        bool isAlien = type == Animal_Alien;
        SceneObject animal = AnimalRig.Build(type);
        animal.Layer = HWLayer.AnimalTriggerCol;
        if (isAlien)
            animal.Add(new HWAlienTruckColliderTrigger());

        return animal.With(
            new NavAgent
            {
                Area = ground,
                Speed = isAlien ? AlienSpeed : WalkingSpeed,
                Acceleration = 120,
                AngularSpeed = 540,
                Dodges = true,
            },
            new SphereCollider
            {
                Radius = isAlien ? 5 : MapLayout.AnimalRadius,
                Center = new(0, 2, 0),
                IsTrigger = true,
            },
            new HwAnimalTriggerColliderHelper(),
            new HwAnimalNavMeshHelper { CurrentPointType = area, navMeshAgentStopDistance = StopDistance },
            Voice(type),
            isAlien ? new HwAnimalAlien { AnimalType = type } : new HwAnimalBase { AnimalType = type }
        );
    }

    /// <summary>
    /// A type without an arm here gets the alien's voice. Within Build such a type fails earlier,
    /// because Species.Of throws for it.
    /// </summary>
    internal static HwAnimalSoundHelper Voice(HwAnimalType type) =>
        type switch
        {
            Animal_Bear => new HwBearSoundHelper(),
            Animal_Cat => new HwCatSoundHelper(),
            Animal_Cow => new HwCowSoundHelper(),
            Animal_Dog => new HwDogSoundHelper(),
            Animal_Elephant => new HwElephantSoundHelper(),
            Animal_Hippo => new HwHippoSoundHelper(),
            Animal_Mole => new HwMoleSoundHelper(),
            Animal_Monkey => new HwMonkeySoundHelper(),
            Animal_Pig => new HwPigSoundHelper(),
            Animal_Raccon => new HwRacconSoundHelper(),
            _ => new HwAlienSoundHelper(),
        };
}
