namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The ids of the hints that the builders place and the lessons ask for.</summary>
public static class HintIds
{
    public const string FirstSwap = "first_swap_anim";
    public const string SecondSwap = "second_swap_anim";
    public const string ThirdSwap = "third_swap_anim";
    public const string ChestSwap = "chest_swap_anim";
    public const string Tap = "tap_anim";
    public const string MovesCounter = "moves_counter_anim";
    public const string DaysCounter = "days_counter_anim";
    public const string HealthCounter = "health_counter_anim";
}
