namespace LastBell.Content;

/// <summary>What lies along the way for the taking.</summary>
public static class LevelRewards
{
    extension(LevelBuilder level)
    {
        /// <summary>
        /// A bolt worth two cells, or twice <see cref="Stamina.MetresPerCell"/>, hovering over a spot of the floor.
        /// </summary>
        public EnergyPickUp EnergyPickup(Vector3 at) => Pads.Energy(level.Spot("Energy", at, clear: 1));

        /// <summary>
        /// A pad that offers one of the slot's <see cref="Wardrobe.Offers"/>. Keep one that asks for a video off the way.
        /// </summary>
        public void DressUpPad(Vector3 at, CustomTypes slot, int id, CustomizationReward payment = CustomizationReward.Free) =>
            level.Controller.rewardItems.Add(new(payment, slot, id, level.Spot("Dress-up pad", at, clear: 1.4).Transform));
    }
}
