/*
 * Marks a leg as something that takes sorting orders, adding nothing.
 */
namespace com.fernwick.apps.KivoInteract;

public interface IBodyLeg : IKivoSorter;
