/*
 * Defines the strength, temper and loot of level 1's creatures as shared EnemyKind values.
 * LevelOneSpawns places them in circles, and EnemyTemplates builds one template for a kind and
 * caches it with the kind as key, so refer to these fields instead of creating a similar kind
 * elsewhere. What an initialiser leaves out keeps EnemyKind's default: run speed 5, sight 6,
 * wander delay 3 and attack cycle 1.
 */
using Varnhold.Content.Characters;
using static Varnhold.Characters.EnemyBehaviourType;
using static Varnhold.Content.Enemies.Spoils;

namespace Varnhold.Content.Enemies;

/// <summary>
/// Level 1's creatures, zone by zone. The first zone's are harmless or shy, so that the first kills come easily;
/// from the second on, chasers bite hard enough to send a hero without upgrades back to the cargo point.
/// A drop's experience is also what it weighs in the backpack.
/// </summary>
internal static class Bestiary
{
    /// <summary>
    /// Two circles use this kind, the grazers of the first zone and those in the base's yard, so a
    /// change here alters both.
    /// </summary>
    public static readonly EnemyKind Puffcap = new(EnemyLook.Puffcap, Ignore, Health: 20, Damage: 0, WalkSpeed: 1.2f, Drop(2, dna: 3))
    {
        WanderDelay = 4f,
    };

    public static readonly EnemyKind Skitter = new(EnemyLook.Skitter, Escape, Health: 30, Damage: 0, WalkSpeed: 1.8f, Drop(3, dna: 3, ore: 1))
    {
        RunSpeed = 3.2f,
        Sight = 5.5f,
    };

    /// <summary>
    /// The unique creature among the Skitters. At one blow of 6 per 1.4 s it deals about 4.3 damage
    /// a second.
    /// </summary>
    public static readonly EnemyKind ElderCap = new(EnemyLook.ElderCap, Chase, Health: 160, Damage: 6, WalkSpeed: 1.1f, Drop(10, dna: 20, artifacts: 2))
    {
        RunSpeed = 2.6f,
        Sight = 7f,
        AttackCycle = 1.4f,
    };

    /// <summary>
    /// With the default attack cycle of 1 s it deals 9 damage a second, twice the ElderCap's rate,
    /// on less than a third of its health.
    /// </summary>
    public static readonly EnemyKind Snapjaw = new(EnemyLook.Snapjaw, Chase, Health: 45, Damage: 9, WalkSpeed: 1.5f, Drop(4, dna: 6, ore: 1))
    {
        RunSpeed = 3.8f,
    };

    /// <summary>
    /// The first number is the experience and so the weight: these nine pieces of loot weigh 4 in
    /// the backpack, not 9.
    /// </summary>
    public static readonly EnemyKind Shardback = new(EnemyLook.Shardback, Escape, Health: 55, Damage: 0, WalkSpeed: 1.3f, Drop(4, dna: 4, ore: 4, artifacts: 1))
    {
        RunSpeed = 3f,
    };

    public static readonly EnemyKind Wisp = new(EnemyLook.Wisp, Escape, Health: 60, Damage: 0, WalkSpeed: 1.6f, Drop(5, dna: 8, artifacts: 2))
    {
        RunSpeed = 4f,
    };

    public static readonly EnemyKind Cinderhound = new(EnemyLook.Cinderhound, Chase, Health: 80, Damage: 14, WalkSpeed: 2f, Drop(6, dna: 9, ore: 3, artifacts: 1))
    {
        RunSpeed = 4.4f,
        AttackCycle = 0.9f,
    };

    public static readonly EnemyKind MagmaGolem = new(EnemyLook.MagmaGolem, Chase, Health: 400, Damage: 30, WalkSpeed: 1f, Drop(20, dna: 40, ore: 10, artifacts: 4))
    {
        RunSpeed = 2.4f,
        Sight = 8f,
        AttackCycle = 1.6f,
    };

    public static readonly EnemyKind Frostling = new(EnemyLook.Frostling, Ignore, Health: 90, Damage: 0, WalkSpeed: 1.4f, Drop(6, dna: 10, ore: 4, artifacts: 1))
    {
        WanderDelay = 4f,
    };

    public static readonly EnemyKind Tusker = new(EnemyLook.Tusker, Chase, Health: 150, Damage: 22, WalkSpeed: 1.3f, Drop(9, dna: 14, ore: 6, artifacts: 2))
    {
        RunSpeed = 4f,
        AttackCycle = 1.2f,
    };

    public static readonly EnemyKind Voidling = new(EnemyLook.Voidling, Escape, Health: 130, Damage: 0, WalkSpeed: 1.8f, Drop(8, dna: 16, artifacts: 3))
    {
        RunSpeed = 4.6f,
    };

    public static readonly EnemyKind Stalker = new(EnemyLook.Stalker, Chase, Health: 180, Damage: 28, WalkSpeed: 2.2f, Drop(11, dna: 18, ore: 6, artifacts: 2))
    {
        RunSpeed = 4.8f,
        AttackCycle = 0.9f,
    };

    /// <summary>
    /// It deals 45 per 1.5 s, or 30 a second, close to the Stalker's 28 per 0.9 s; what sets it
    /// apart is the heavier single blow and almost four times the health.
    /// </summary>
    public static readonly EnemyKind VoidQueen = new(EnemyLook.VoidQueen, Chase, Health: 700, Damage: 45, WalkSpeed: 1.2f, Drop(30, dna: 80, ore: 12, artifacts: 8))
    {
        RunSpeed = 3f,
        Sight = 8f,
        AttackCycle = 1.5f,
    };
}
