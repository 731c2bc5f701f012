/*
 * Gives each kind of animal its own bit, so one value can hold several: bear with cow is 5.
 */
namespace Haulworks.Game;

[Flags]
public enum HwAnimalType
{
    None = 0,
    Animal_Bear = 1,
    Animal_Cat = 2,
    Animal_Cow = 4,
    Animal_Dog = 8,
    Animal_Elephant = 16,
    Animal_Hippo = 32,
    Animal_Mole = 64,
    Animal_Monkey = 128,
    Animal_Pig = 256,
    Animal_Raccon = 512,
    Animal_Alien = 1024,
}
